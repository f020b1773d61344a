namespace Pipstorm.Tests;

/// <summary>A new player's record on an empty stage, with no manager started.</summary>
public abstract class NewPlayerFixture : IDisposable
{
    protected readonly HeadlessHost Host = new();

    protected NewPlayerFixture()
    {
        DatabaseManager.AwakeMe();
        playerData.instance = new playerData();
        DatabaseManager.AssignNewPlayerData();
    }

    protected static playerData Player => playerData.instance;

    protected static PlayerStatsData Stats => Player.stats;

    public void Dispose() => Host.Dispose();
}
