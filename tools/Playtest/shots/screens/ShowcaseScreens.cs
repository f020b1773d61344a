/*
 * Stages a single fight and stops it shortly after the first die begins to fire. Show sets the
 * stats and reaches the level, MatchPowersToMonsters then balances damage and gold for that level,
 * and the dice and inventory come last.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Playtest;

/// <summary>The picture in the README: five dice in the thick of a fight.</summary>
public sealed class ShowcaseScreens : IScreens
{
    /// <summary>
    /// Used both to reach the fight and to look up monster health, so the powers stay matched if it
    /// changes.
    /// </summary>
    private const int Level = 44;

    public IEnumerable<Screen> Screens => [new("showcase", Show)];

    private static void Show(HeadlessGame game)
    {
        // Seeded before anything else, so that the random draws of the set-up follow from the seed
        // as well.
        Rand.Seed(10);
        RaiseStat("SlimeChance", 14);
        RaiseStat("SkeletonChance", 14);
        game.Reach("UnlockM_Skeleton", Level);
        RaiseStat("NumberOfUnlockedInventorySlots", 10);
        RaiseStat("MultishotChance", 100);
        RaiseStat("PierceChance", 100);
        MatchPowersToMonsters();
        (playerData.instance.CurrentMonstersKilled, playerData.instance.CurrentDLCPlatform) = (23, "Stump");
        DiceVisualManager.instance.UpdateAllDicePlatforms();
        ProgressSetUp.EquipDice("Knight", "Lightning", "Fire", "Archer", "Beam");
        ItemSetUp.Fill(ItemKind.Dice, 8);
        foreach (var spare in ItemKind.Dice.Manager.InventorySlots.Take(9))
            game.Hover(spare);
        game.MoveAway();

        game.RunUntil(() => DiceCalculationManager.instance.IsDiceFiring[0]);
        BlankCanvas.RunDrawn(game, 0.9);
    }

    private static void MatchPowersToMonsters()
    {
        var powers = PowerManager.instance;
        double damage = DatabaseManager.EnemyHealth(Level, false, 0.0012);
        // Adds free dice levels until flat damage is no longer below the target.
        while (playerData.instance.stats.GetTotalDamage(false, 0, StatsProperties.Flat) < damage)
            powers.FreeLevelUpPower(PowerManager.DicePowerIndex);
        double price = powers.NextCost(PowerManager.DicePowerIndex);
        foreach (int power in (int[])[PowerManager.ClickPowerIndex, PowerManager.SpeedPowerIndex])
        {
            // Keeps the other powers cheaper than dice. With a dice price of 100, each is levelled
            // until its next level costs at least 25, and the gold given is 170.
            while (powers.NextCost(power) < price / 4)
                powers.FreeLevelUpPower(power);
        }
        PlayerManager.instance.ChangeCurrency(Currencies.Gold, price * 1.7);
    }
}
