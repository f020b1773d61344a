namespace Pipstorm.Game;

// An automator judges by the listed price, before any reduction; the purchase itself is the player's own.
public sealed partial class AutomatorFunctionManager
{
    private const int BoonPower = PowerManager.BoonPowerIndex;

    private static void BuyPower(int power, double cost, double percentOfGold)
    {
        if (cost > Save.PlayerGold * percentOfGold / 100)
            return;

        PowerManager.instance.ClickedOnPower(power);
    }

    private static void BuyBoon(double reserve)
    {
        if (DatabaseManager.GetPowwerCostAndValue(Save.PowersLevel[BoonPower] + 1, true, BoonPower) > Save.PlayerEvil - reserve)
            return;

        PowerManager.instance.ClickedOnPower(BoonPower);
        EvilBoonManager.instance.ChooseBoonOption(0);
    }

    private static void LevelUpCheapestTreeNode(Currencies biome, double percentOfOwned)
    {
        // WIRE: buy the cheapest accessible node that costs the biome's currency, through TreeNode.TryPurchase
    }
}
