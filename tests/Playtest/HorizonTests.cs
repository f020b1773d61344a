using Pipstorm.Playtest;

namespace Pipstorm.Tests;

/// <summary>The last level with everything bought, where the numbers are largest and the projectiles thickest.</summary>
public sealed class HorizonTests
{
    /// <summary>Twice the most that any mix of dice has been seen to need.</summary>
    private const int MostProjectiles = 3500;

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void Numbers_stay_finite_and_projectiles_bounded(int seed, bool monstersOutlastEveryShot)
    {
        using var game = new HeadlessGame(seed) { FrameSeconds = PlayCommand.FrameSeconds };
        game.BuyEverything();
        var (save, inspector) = (playerData.instance, new Inspector(game));
        Assert.All(TurretUIManager.instance.Upgrades, upgrade => Assert.True(upgrade.IsMaxed));
        Assert.All(MapUIManager.instance.ImprovementSelfers, improvement => Assert.True(improvement.IsMaxed));

        for (int second = 1; second <= 120; second++)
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
