/*
 * Sets how many walls and monsters a flight can outlast. SetBPCM fills the three remaining counts,
 * which the arrival methods then run down, and for a main projectile also notes the starting
 * totals in the bag. It has to follow TakeInfo, which overwrites the bag. RestorePiercesAndChains
 * later refills from those totals.
 */
namespace Pipstorm.Game;

// How often a projectile may bounce off walls, pierce monsters and chain to further ones.
public sealed partial class ProjectileSelfer
{
    /// <summary>Given for a count, has it rolled from the player's stats.</summary>
    public const int Rolled = -1;

    public int RemainingBounce { get; private set; }
    public int RemainingPierce { get; private set; }
    public int RemainingChain { get; private set; }

    public void SetBPCM(int bounce, int pierce, int chain)
    {
        (int Bounce, int Pierce, int Chain) counts = default;
        // Projectiles sent by a skill start from zero counts, and only the kinds named below give
        // them any.
        if (isMainProjectile)
        {
            counts = (Count(bounce, Stats.BounceChance), Count(pierce, Stats.PierceChance), Count(chain, Stats.ChainChance));
            NoteCounts(counts.Bounce, counts.Pierce, counts.Chain);
        }

        (RemainingBounce, RemainingPierce, RemainingChain) = myInfo.Kind switch
        {
            ProjectileKind.Dragon => (1000, 1000, 0),
            ProjectileKind.Cyclone => (Stats.Knight_ChanceForSlashToBounce.RollTimes(), 1000, 0),
            ProjectileKind.Arrow => (Stats.Multishot_ArrowBounceChance.RollTimes(), 1000, 0),
            ProjectileKind.Shuriken or ProjectileKind.TurretOrbit => (0, 10000, 0),
            ProjectileKind.Beam => (100000, 100000, 0),
            ProjectileKind.TurretShot => (
                Stats.TurretNormalProj_BounceChance.RollTimes(),
                Stats.TurretNormalProj_PierceChance.RollTimes(),
                Stats.TurretNormalProj_ChainChance.RollTimes()),
            _ => counts,
        };
    }

    private static int Count(int given, StatsFloat chance)
    {
        int count = given == Rolled ? chance.RollTimes() : given;
        float increase = Stats.IncreaseBouncePierceChain.Total.RealValue;
        // The increase applies after the roll. MathF.Round takes halves to the even number: 3 with
        // an increase of 50 is 4.5 and gives 4, while 5 gives 7.5 and so 8.
        return increase > 0 ? (int)MathF.Round(count * (1 + increase / 100)) : count;
    }

    private void NoteCounts(int bounce, int pierce, int chain)
    {
        var bag = additionalInfo;
        bag[InfoType.BPCM_Bounce_Total] = bounce;
        bag[InfoType.BPCM_Pierce_Total] = pierce;
        bag[InfoType.BPCM_Chain_Total] = chain;
        bag[InfoType.RemainingChain] = chain;
        bag[InfoType.TimesProjectileBounced] = 0;
        bag[InfoType.TimesProjectilePierced] = 0;
        bag[InfoType.TimesTriggered] = 0;

        // Needs the three totals written above. A factor of 1.2 on an earlier 1.5 gives 1.8; an
        // absent key counts as 1.
        double goldFactor = Stats.GoldGainedForEachBouncePierceChain.FactorFor(bag.BouncePierceChainTotal);
        if (goldFactor > 1)
            bag[InfoType.GoldGained] = goldFactor * bag.GetValueOrDefault(InfoType.GoldGained, 1);
    }

    private void RestorePiercesAndChains()
    {
        RemainingPierce = (int)additionalInfo[InfoType.BPCM_Pierce_Total];
        RemainingChain = (int)additionalInfo[InfoType.BPCM_Chain_Total];
        additionalInfo[InfoType.RemainingChain] = RemainingChain;
        // Lets the restored chains jump to monsters already hit.
        AlreadyHitEnemies.Clear();
    }
}
