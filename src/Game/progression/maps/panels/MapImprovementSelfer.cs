/*
 * Shows a map improvement at its reduced price, and while it is locked explains what unlocks it
 * instead of what it does.
 */
namespace Pipstorm.Game;

/// <summary>One permanent improvement in the map panel.</summary>
public sealed class MapImprovementSelfer(MapImprovementInfo info, bool isFirst)
    : UpgradeSelfer<MapImprovementInfo>(info, Currencies.Map, new Vector2(92, 94))
{
    /// <summary>The reduction is stored as a negative percentage.</summary>
    public override double Cost =>
        base.Cost * (1 + playerData.instance.stats.Maps_ImprovementCostReduction.Total.RealValue / 100.0);

    /// <summary>
    /// The levels live in the save, shared with whatever else reads them.
    /// </summary>
    protected override StringInt Levels => playerData.instance.MapImprovementLevels;

    public void SetUnlocked(bool unlocked)
    {
        isUnlocked = unlocked;
        UpdateVisual();
        ManageButton();
    }

    public override string Describe() => isUnlocked
        ? base.Describe()
        : Ui.Translated(isFirst ? "MapImprovement_Locked_CreateMap_Text" : "MapImprovement_Locked_Text");

    /// <summary>
    /// Redraws the whole map panel, since a new level can change prices and stats shown elsewhere
    /// in it.
    /// </summary>
    protected override void OnBought() => MapUIManager.instance.RefreshAll();
}
