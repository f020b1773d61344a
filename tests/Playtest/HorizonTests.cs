using Pipstorm.Playtest;

namespace Pipstorm.Tests;

/// <summary>The last level with everything bought, where the numbers are largest and the projectiles thickest.</summary>
public sealed class HorizonTests
{
    /// <summary>About twice what five dice of the thickest sort need with stones to match.</summary>
    private const int MostProjectiles = 6500;

    [Theory]
    [InlineData(null, false)]
    [InlineData("Beam", true)]
    [InlineData("Shadow", true)]
    public void Numbers_stay_finite_and_projectiles_bounded(string? die, bool monstersOutlastEveryShot)
    {
        using var game = new HeadlessGame { FrameSeconds = PlayCommand.FrameSeconds };
        game.BuyEverything(die == null ? null : DatabaseManager.DiceDict[die]);
        var (save, inspector) = (playerData.instance, new Inspector(game));
        Assert.All(TurretUIManager.instance.Upgrades, upgrade => Assert.True(upgrade.IsMaxed));
        Assert.All(MapUIManager.instance.ImprovementSelfers, improvement => Assert.True(improvement.IsMaxed));

        for (int second = 1; second <= 60; second++)
        {
            if (monstersOutlastEveryShot)
                save.stats.Damage.Change(StatsProperties.SetFlatOnly, 1, isAdd: true);
            game.Run(1);
            if (second % 10 == 0)
                inspector.Inspect();
        }

        // A projectile is made only when all others of its sort are in flight, so this counts the busiest moments.
        Assert.InRange(ProjectilesManager.instance.AllProjectiles.Count, 100, MostProjectiles);
    }
}
