namespace Pipstorm.Game;

/// <summary>A map's life: created from sacrificed items, entered for one area, finished with its rewards.</summary>
public sealed partial class MapManager : Manager<MapManager>
{
    private static playerData Save => playerData.instance;
    private static MapUIManager Panel => MapUIManager.instance;

    public bool HasCreatedMap() => Save.CurrentCreatedMap != null;

    public bool HasActiveMap() => Save.CurrentActiveMap != null;

    public bool CanCreateMap() => !HasCreatedMap() && !HasActiveMap() && MapCalculation.HasMinimumSacrificeItems();

    public void CreateMap(double mapCurrencyCost, int numberOfModifiers, List<string> chosenRewardOptions)
    {
        if (!CanCreateMap() || !PlayerManager.instance.IsCanSpendCurrency(Currencies.Map, mapCurrencyCost, IsSpendAlso: true))
            return;
        var map = MapCalculation.BuildMapData(numberOfModifiers, chosenRewardOptions);
        map.rewards = MapCalculation.CalculateRewards(map);
        DestroySacrifices();
        Save.CurrentCreatedMap = map;
        Save.HasEverCreatedMap = true;
    }

    /// <summary>Makes the created map the active one. The run calls it, and then plays the map as its next area.</summary>
    public void EnterMap()
    {
        if (Save.CurrentCreatedMap is not { } map || HasActiveMap())
            return;
        MapCalculation.ApplyMapModifiers(map.modifiers);
        (Save.CurrentActiveMap, Save.CurrentCreatedMap) = (map, null);
        Panel.RefreshMapState();
    }

    /// <summary>Ends the active map, if there is one. Only a complete one pays.</summary>
    public void FinishMap(bool isComplete)
    {
        if (Save.CurrentActiveMap is not { } map)
            return;
        MapCalculation.RemoveMapModifiers(map.modifiers);
        Save.CurrentActiveMap = null;
        Panel.RefreshMapState();
        if (!isComplete)
            return;

        Save.PendingMapRewards = GenerateRewardItems(map);
        Panel.ManageRewardsUI(Save.PendingMapRewards);
        Panel.ShowHideMapRewardsPanel();
    }

    public List<MapRewardSavedData> GenerateRewardItems(MapSavedData map)
    {
        foreach (var reward in map.rewards.Where(reward => reward.rewardType == MapRewardType.Item))
            GenerateItemData(reward, map.mapAreaLevel);
        return [.. map.rewards];
    }

    public void GenerateItemData(MapRewardSavedData reward, int level)
    {
        if (reward.itemType != ItemType.Relic)
            reward.Hold(ItemKind.Of(reward.itemType).MakeRandom(level, reward.rewardRarity));
        else if (GetRandomRelicForMapReward(reward.rewardRarity) is { } relic)
            reward.Hold(new RelicSavedData(relic.functionName, level, relic.RelicRarity));
    }

    /// <summary>Of any rarity, when no relic has this one.</summary>
    public RelicInfo? GetRandomRelicForMapReward(Rarity rarity)
    {
        var matching = DatabaseManager.RelicList.FindAll(relic => relic.RelicRarity == rarity);
        var candidates = matching.Count > 0 ? matching : DatabaseManager.RelicList;
        return candidates.Count > 0 ? candidates.GetOneRandom() : null;
    }

    /// <summary>A rebirth takes the active map, the sacrifices and untaken rewards. A map not yet entered is kept.</summary>
    public void DoReset()
    {
        FinishMap(isComplete: false);
        for (int slot = 0; slot < SacrificeSlots.Count; slot++)
            SetSlot(slot, null);
        Save.PendingMapRewards.Clear();
        IsMapUIOpen = false;
        Panel.ResetMapUI();
    }

    protected override void OnAwake() => RefreshAllSacrificeSlots();
}
