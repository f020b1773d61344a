namespace Pipstorm.Game;

/// <summary>One upgrade in a section of the turret panel.</summary>
public sealed class TurretUpgradeSelfer(TurretUpgradeInfo info)
    : UpgradeSelfer<TurretUpgradeInfo>(info, Currencies.Turret, new Vector2(100, 94))
{
    /// <summary>What its levels have cost so far.</summary>
    public double Invested => Enumerable.Range(1, GetLevel()).Sum(Info.GetCost);

    protected override StringInt Levels => playerData.instance.TurretUpgradeLevels;

    /// <summary>Takes all levels and their stats away, without paying for them.</summary>
    public void Forget() => SetLevel(0, Info.StatChanges(GetLevel(), 0).FindAll(entry => entry.Change != 0));
}
