namespace Pipstorm.Tests;

/// <summary>A new game for each test. An error that the game logs and the test does not take fails the test.</summary>
public abstract class GameFixture(bool isMobile = false) : IDisposable
{
    protected HeadlessGame Game { get; } = new(isMobile: isMobile);
    protected DesignEdits Edit { get; } = new();

    protected static playerData Save => playerData.instance;

    public void Dispose()
    {
        Edit.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
