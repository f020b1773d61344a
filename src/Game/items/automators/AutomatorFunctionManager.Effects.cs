/*
 * Carries out automator effects chosen by name. ExecuteSingleEffect maps the name to a case, which
 * acts on the current save through the managers or the purchase and sale helpers; gold won here is
 * paid through GainGold. The meaning of the value depends on the effect: a factor, a percentage, a
 * count or a limit handed to a purchase. ExecuteEffect is the same call without the rebirth
 * result.
 */
namespace Pipstorm.Game;

public sealed partial class AutomatorFunctionManager
{
    private const string CheapestNodePrefix = "LevelUpCheapest";

    private static readonly ItemKind[] SoldKinds = [ItemKind.Dice, ItemKind.Combo, ItemKind.Stone, ItemKind.Automator];

    /// <summary>Runs one effect of an automator that fires out of turn, which never sells itself.</summary>
    public void ExecuteEffect(string effectFunctionName, double value, AutomatorSavedData? firing = null) =>
        ExecuteSingleEffect(effectFunctionName, value, firing);

    /// <summary>True when the effect was a rebirth. An unknown name does nothing.</summary>
    public bool ExecuteSingleEffect(string effectFunctionName, double value, AutomatorSavedData? firing = null)
    {
        switch (effectFunctionName)
        {
            case "GainXCurrentGold":
                // The value is a plain factor here: 0.05 with 200 gold adds 10.
                GainGold(Save.PlayerGold * value);
                break;
            case "GainXMonsterGold":
                // The value is a percentage here, rounded up: 50 with a roll of 31 gives 15.5, so
                // 16 gold.
                GainGold(Math.Ceiling(value / 100 * RollMonsterGold()));
                break;
            case "DropItem":
                // A value that rounds to zero or less still drops one item.
                for (var drops = Math.Max(1, Whole(value)); drops > 0; drops--)
                    PlayerManager.instance.DropARandomItem(EnemyType.Mushroom, 1);
                break;
            case "KillXMonsters":
                EnemiesManager.instance.KillEnemies_PowerReward(Whole(value));
                break;
            case "LevelUpFirstPower":
                // Costs are looked up for the level about to be bought, hence the current level
                // plus one.
                var cost = DatabaseManager.GetFirstPowerCostAndValue(Save.PowersLevel[0] + 1, Save.FirstPowerIndex, true);
                BuyPower(0, cost, value);
                break;
            case "LevelUpSecondPower":
                BuyPower(1, DatabaseManager.GetPowwerCostAndValue(Save.DiceDamagePowerLevel + 1, true, 1), value);
                break;
            case "LevelUpThirdPower":
                BuyPower(2, DatabaseManager.GetPowwerCostAndValue(Save.PowersLevel[2] + 1, true, 2), value);
                break;
            case "PurchaseBoon":
                BuyBoon(reserve: value);
                break;
            case "Rebirth":
                ResetManager.instance.DoReset();
                // Only this path returns true, which tells the caller that a reset has taken
                // place.
                return true;
            case "SellLowestRarity":
                SellFromFullInventories(Math.Max(1, Whole(value)), firing);
                break;
            case var name when name.StartsWith(CheapestNodePrefix, StringComparison.Ordinal):
                // The rest of the name must parse as a currency, as in LevelUpCheapestGold;
                // otherwise nothing is bought.
                if (Enum.TryParse(name.AsSpan(CheapestNodePrefix.Length), out Currencies biome))
                    LevelUpCheapestTreeNode(biome, value);
                break;
        }
        return false;
    }

    private static int Whole(double value) => (int)StatRolls.Round(value, ValueNumberTypes.Int);

    private static void GainGold(double amount) => PlayerManager.instance.ChangeCurrency(Currencies.Gold, amount);

    private static double RollMonsterGold()
    {
        var gold = DatabaseManager.EnemyGold(Save.AreaLevel_Current, false, 1) * Save.stats.GetGoldMultiplier();
        // Rolled anew on each call, so equal values can pay different amounts.
        return Save.stats.ChanceToGainXGold.Happens() ? gold * DatabaseManager.ChanceToGainXGold_XValue : gold;
    }

    private static void SellFromFullInventories(int sales, IItem? spared)
    {
        // A negative slot number counts as a full inventory. The list is made once, before the
        // first sale, so a kind stays eligible after losing an item, and three sales may all hit
        // the same inventory. With none full, nothing is sold.
        var full = Array.FindAll(
            SoldKinds, kind => Save.UnlockedSystems[kind.System] && kind.Manager.GetNextEmptySlotInInventory() < 0);
        for (; sales > 0 && full.Length > 0; sales--)
            SellLowestRarityItem(full.GetOneRandom(), spared);
    }

    /// <summary>Pays the stored gold price alone, without the multipliers of a sale by hand.</summary>
    private static void SellLowestRarityItem(ItemKind kind, IItem? spared)
    {
        // MinBy keeps the first of equals, so the lowest slot wins a tie.
        var slot = Enumerable.Range(0, kind.Inventory.Size).MinBy(index => RarityForSale(kind.Inventory[index], spared));
        // If the inventory holds nothing but the spared item and empty slots, all rank alike and
        // slot 0 is picked, which may be the spared item; hence the second test.
        if (kind.Inventory[slot] != spared && kind.Manager.Remove(slot) is { } item)
            GainGold(item.Price.Gold);
    }

    /// <summary>
    /// Empty slots and the spared item rank one above Mythic, so an item up to Mythic is chosen
    /// before them. The spared item is matched by reference.
    /// </summary>
    private static Rarity RarityForSale(IItem? item, IItem? spared) =>
        item == null || item == spared ? Rarity.Mythic + 1 : item.Rarity;
}
