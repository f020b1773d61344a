/*
 * Makes the purchases that automator effects lead to: powers, the boon and tree nodes. Each method
 * compares a price with a limit drawn from what the player owns, then hands over to the manager
 * that a player's click would use, so payment happens there and not here. Nothing is returned, so
 * a purchase that is too dear simply does not happen.
 */
namespace Pipstorm.Game;

// An automator judges by the listed price, before any reduction; the purchase itself is the player's own.
public sealed partial class AutomatorFunctionManager
{
    private const int BoonPower = PowerManager.BoonPowerIndex;

    private static void BuyPower(int power, double cost, double percentOfGold)
    {
        // The limit is inclusive: with 1000 gold and 10 percent, a cost of 100 still buys.
        if (cost <= Save.PlayerGold * percentOfGold / 100)
            PowerManager.instance.ClickedOnPower(power);
    }

    private static void BuyBoon(double reserve)
    {
        // The reserve is an absolute amount, not a percentage: with 500 evil and a reserve of 200,
        // the next level may cost up to 300.
        if (DatabaseManager.GetPowwerCostAndValue(Save.PowersLevel[BoonPower] + 1, true, BoonPower) > Save.PlayerEvil - reserve)
            return;

        PowerManager.instance.ClickedOnPower(BoonPower);
        EvilBoonManager.instance.ChooseBoonOption(0);
    }

    /// <summary>Automators never spend the turret and map currencies.</summary>
    private static double GetOwnedCurrency(Currencies currency) =>
        currency is Currencies.Turret or Currencies.Map ? 0 : PlayerManager.instance.GetCurrencyAmount(currency);

    private static void LevelUpCheapestTreeNode(Currencies biome, double percentOfOwned)
    {
        var tree = ResetManager.instance.Tree;
        (TreeNodeInfo? Node, double Cost) cheapest = (null, double.MaxValue);
        foreach (var node in tree.TreeAsset.TreeNodes)
        {
            // IndexOf gives -1 for a node that does not cost this currency. Otherwise the index
            // also selects the matching price below.
            int currency = node.NodeCostCurrencies.IndexOf(biome);
            int level = tree.TreeState.GetNodeLevel(node);
            if (currency < 0 || level >= node.NodeMaxLevel || !tree.TreeState.IsNodeAccessible(node))
                continue;
            double cost = node.ListPriceAt(currency, level + 1);
            // The strict comparison keeps the earlier node when two cost the same.
            if (cost < cheapest.Cost)
                cheapest = (node, cost);
        }
        if (cheapest.Node != null && cheapest.Cost <= GetOwnedCurrency(biome) * percentOfOwned / 100)
            tree.GetTreeNode(cheapest.Node)?.TryPurchase();
    }
}
