namespace Pipstorm.Playtest;

/// <summary>Plays one map a run, made of spare items and as late as it dares, and spends the rest on improvements.</summary>
public sealed class MapHabit(Hands hands) : Habit(hands)
{
    /// <summary>A map pays by the level it was made at, so it waits until the run is this close to the best.</summary>
    private const int LevelsBelowBest = 12;

    /// <summary>Options are chosen as long as the map costs no more than this share of the balance.</summary>
    private const double ShareForOptions = 0.4;

    private int rebirthOfLastMap = -1;

    private static MapUIManager Panel => MapUIManager.instance;

    private static MapManager Maps => MapManager.instance;

    private static Button MapButton => PowerManager.instance.BuyButtons[PowerManager.mapPowerIndex];

    private bool WantsMap => rebirthOfLastMap != Save.RebirthCount && !Maps.HasCreatedMap() && !Maps.HasActiveMap()
        && Save.PlayerMap >= Panel.MapCost;

    public override void LookIn()
    {
        if (!Has(UnlockableSystems.MapSystem) || Save.PendingMapRewards.Count > 0)
            return;

        if (WantsMap)
            Sacrifice();
        if (WantsMap && Maps.CanCreateMap() && Save.AreaLevel_Current >= Save.AreaLevel_MaxReached - LevelsBelowBest)
            Create();
        while (CheapestImprovement() is { } improvement)
        {
            if (!OpenPanel() || !Hands.Press(improvement.myButton))
                break;
        }

        if (Save.CurrentCreatedMap?.mapAreaLevel <= Save.AreaLevel_Current && OpenPanel())
            Hands.Press(Panel.CreateMapButton);
    }

    /// <summary>The price of the next map is always kept back.</summary>
    private static MapImprovementSelfer? CheapestImprovement() => Panel.ImprovementSelfers
        .Where(improvement => improvement.CanBuy && improvement.Cost + Panel.MapCost <= Save.PlayerMap)
        .MinBy(improvement => improvement.Cost);

    private bool OpenPanel() => Hands.Open(Panel.MapUpgradePanel, MapButton);

    private void Sacrifice()
    {
        foreach (var spare in EquipmentHabit.Kinds.SelectMany(EquipmentHabit.Spares).ToList())
        {
            if (Maps.FindEmptyMapSlot() >= 0 && OpenPanel() && Hands.OpenTab(spare.Kind))
                Hands.RightClick(spare);
        }
    }

    private void Create()
    {
        if (!OpenPanel())
            return;

        foreach (var option in Panel.OptionSelfers.Where(option => option is { IsOffered: true, isChosen: false }).Reverse())
        {
            if (Panel.ChosenOptionsOrder.Count < Save.stats.Maps_MaxNumberOfAppliedOptions.Total.RealValue
                && Panel.MapCost * MapUIManager.CostMultiplierOf(option.Info) <= Save.PlayerMap * ShareForOptions)
                Hands.Press(option.myButton);
        }

        if (Hands.Press(Panel.CreateMapButton))
            rebirthOfLastMap = Save.RebirthCount;
    }
}
