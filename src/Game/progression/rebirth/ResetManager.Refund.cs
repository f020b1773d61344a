namespace Pipstorm.Game;

public sealed partial class ResetManager
{
    /// <summary>The Lava nodes linked to a biome's nodes either way, and those that their own connections lead on to.</summary>
    public static List<TreeNodeInfo> FindConnectedLavaNodes(List<TreeNodeInfo> biomeNodes, List<TreeNodeInfo> allLavaNodes)
    {
        var listed = biomeNodes.SelectMany(node => node.GetAllConnectedNodes()).Where(allLavaNodes.Contains);
        var listing = allLavaNodes.Where(lava => lava.GetAllConnectedNodes().Exists(biomeNodes.Contains));
        var found = listed.Union(listing).ToList();
        for (int i = 0; i < found.Count; i++)
            found.AddRange([.. found[i].GetAllConnectedNodes().Where(allLavaNodes.Contains).Except(found)]);
        return found;
    }

    /// <summary>Lets everything that is derived from the stats catch up with a refund.</summary>
    public static void HandlePostResetCleanup()
    {
        DiceFunctionManager.instance.CheckDiceEquipmentSlotsUnlocking();
        ComboFunctionManager.instance.CheckComboEquipmentSlotsUnlocking();
        SlotsFunctionManager.instance.CheckStoneEquipmentSlotsUnlocking();
        AutomatorFunctionManager.instance.CheckAutomatorEquipmentSlotsUnlocking();
        DiceInventoryManager.instance.UnlockNewRow();
        ComboInventoryManager.instance.UnlockNewRow();
        StoneInventoryManager.instance.UnlockNewRow();
        OrbInventoryManager.instance.UnlockNewRow();
        AutomatorInventoryManager.instance.UnlockNewRow();
        RelicInventoryManager.instance.UnlockNewRow();
        MapManager.instance.RefreshAllSacrificeSlots();
        MapUIManager.instance.RefreshAll();
        PowerManager.instance.ManageButtons();
    }

    /// <summary>Three quick presses refund the biome, once per rebirth.</summary>
    public void OnResetTreeButtonClicked(Currencies biome)
    {
        var place = Places[biome];
        if (place.HasResetTreeThisRebirth || !place.CountPress())
            return;
        ResetTree(biome);
        place.HasResetTreeThisRebirth = true;
    }

    /// <summary>Refunds the biome with this index, Grass being 0, at once and however often.</summary>
    public void ResetTree_Button(int biomeIndex)
    {
        if (biomeIndex >= 0 && biomeIndex < Biomes.Count)
            ResetTree(Biomes[biomeIndex]);
    }

    /// <summary>Takes back a biome's nodes and the Lava nodes that hang on them, and pays their unreduced prices.</summary>
    public void ResetTree(Currencies biome)
    {
        var state = Tree.TreeState;
        var levelled = state.GetUnlockedNodes();
        var refunded = levelled.FindAll(node => node.Biome == biome);
        if (biome != Currencies.Lava)
            refunded.AddRange(FindConnectedLavaNodes(refunded, levelled.FindAll(node => node.Biome == Currencies.Lava)));
        if (refunded.Count == 0)
            return;

        var payBack = PayBackFor(refunded);
        foreach (var node in refunded)
            state.SetNodeLevel(node, FreeLevels(node));
        foreach (var (currency, sum) in payBack)
            PlayerManager.instance.ChangeCurrency(currency, sum, trackAsGained: false);
        state.RefreshVisualsForNodes(refunded);
        HandlePostResetCleanup();
    }

    /// <summary>A level that was never paid for is neither paid back nor taken.</summary>
    private static int FreeLevels(TreeNodeInfo node) => node.UnlockBehavior == NodeUnlockBehavior.StartUnlocked ? 1 : 0;

    private OrderedDictionary<Currencies, double> PayBackFor(List<TreeNodeInfo> nodes)
    {
        var sums = new OrderedDictionary<Currencies, double>();
        foreach (var node in nodes)
        {
            var currencies = node.NodeCostCurrencies;
            for (int level = FreeLevels(node) + 1; level <= Tree.TreeState.GetNodeLevel(node); level++)
            {
                for (int i = 0; i < node.NodeCostEquation.Count; i++)
                    sums[currencies[i]] = sums.GetValueOrDefault(currencies[i]) + node.ListPriceAt(i, level);
            }
        }
        return sums;
    }
}
