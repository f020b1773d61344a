namespace Pipstorm.Game;

/// <summary>The kinds of change a stat can take. The four set kinds overwrite, so they cannot be taken back.</summary>
public enum StatsProperties
{
    Flat,
    Additive,
    Multiplicative,
    SetFlat_And_ResetAddMulti,
    SetFlatOnly,
    SetAdditiveOnly,
    SetMultiplicativeOnly,
}
