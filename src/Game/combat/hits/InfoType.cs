namespace Pipstorm.Game;

/// <summary>The keys of a <see cref="ParameterBag"/>. Counts, indices and flags (1) are all held as doubles.</summary>
public enum InfoType
{
    SourceOfTrigger,
    CallCount,
    EnemyInArea,

    /// <summary>Seconds the projectile has lived.</summary>
    DurationPassed,

    /// <summary>1 for a skill started as the side effect of another.</summary>
    Effect,
    ChainCount,

    // The bounces, pierces, chains and extra shots that the projectile set out with.
    BPCM_Bounce_Total,
    BPCM_Pierce_Total,
    BPCM_Chain_Total,
    BPCM_Multishot_Total,

    TimesProjectileBounced,
    TimesTriggered,
    RemainingChain,

    /// <summary>In radians.</summary>
    AngleOfParentProjectile,
    DiceDamageMultiplier,

    /// <summary>A factor on the gold of the kill.</summary>
    GoldGained,

    /// <summary>The number, from 1, of a falling shadow within its call.</summary>
    CurrentThingCount,

    /// <summary>The arrows that a multishot won.</summary>
    TotalThingCount,
    MultishotVolleyID,
    IsPowerfulSingleArrow,
    IsBeamSplit,

    /// <summary>The equipment slot of the die that fired.</summary>
    DiceIndex,
    TimesProjectilePierced,
    IsTurret,

    /// <summary>A fixed damage that replaces the whole formula.</summary>
    OverrideFinalDamage,

    /// <summary>Triggers that a budget held back; they are paid out as damage.</summary>
    SuppressedTriggers,
}
