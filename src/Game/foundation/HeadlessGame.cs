namespace Pipstorm.Game;

/// <summary>The whole game without a window: one call starts a fresh one in a temporary folder.</summary>
public sealed class HeadlessGame : HeadlessHost
{
    private readonly bool isMobile;

    public HeadlessGame(int seed = 1, HeadlessPlatform? platform = null, bool isMobile = false) : base(seed, platform)
    {
        this.isMobile = isMobile;
        (Stage.Input.HasMouse, Stage.Input.HasTouchscreen) = (!isMobile, isMobile);
        Start();
    }

    public GameScene Scene { get; private set; } = null!;

    /// <summary>Closes the game as a player would, which saves it, and starts it again.</summary>
    public void Restart()
    {
        Stage.NotifyQuit();
        ReplaceStage();
        Start();
    }

    private void Start()
    {
        Scene = GameScene.Start(Stage, isMobile);
        Step();
    }
}
