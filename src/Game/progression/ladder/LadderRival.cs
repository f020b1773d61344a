/*
 * Defines the ladder's fixed rivals and the rewards for passing them. LeaderboardManager sorts
 * them together with the player, shows their text through LadderRow, and on a claim sets the saved
 * flag before it calls GiveReward. GiveReward does not check or set that flag itself, so callers
 * must test CanBeClaimed first. Rewards use the player's highest level at the time of the claim.
 */
namespace Pipstorm.Game;

/// <summary>One of the three champions on the ladder, and what passing their level pays.</summary>
/// <param name="Index">Their place in the save's list of claimed rewards.</param>
/// <param name="RewardRarity">Named in the reward's text.</param>
public sealed record LadderRival(int Index, int Level, string Portrait, Rarity RewardRarity, Action GiveReward)
{
    /// <summary>
    /// Index ties each rival to a saved claim flag and to its numbered texts, so it must stay the
    /// same even if levels or order change.
    /// </summary>
    public static readonly IReadOnlyList<LadderRival> All =
    [
        new(0, 540, "portraits/RivalGolem", Rarity.Mythic, GiveMythicHoard),
        new(1, 455, "portraits/RivalSkeleton", Rarity.Legendary, GiveGoldDice),
        new(2, 375, "portraits/RivalMushroom", Rarity.Legendary, GiveRelic),
    ];

    public bool IsClaimed => Save.LeaderboardRewardsClaimed[Index];
    /// <summary>
    /// The level must be exceeded, not just equalled: the rival at 375 pays from 376 on.
    /// </summary>
    public bool CanBeClaimed => !IsClaimed && Level < PlayerLevel;

    private static playerData Save => playerData.instance;
    private static int PlayerLevel => Save.AreaLevel_MaxReached;

    public string Describe()
    {
        // Text keys count from 1, so index 0 reads "Reward1_Text" and "Developer1_Text".
        int number = Index + 1;
        string rarity = RewardRarity.ToColoredName(isLight: true);
        string reward = Ui.Translated($"Reward{number}_Text", rarity);
        return $"<color=#FFF5CC>{Ui.Translated($"DevTitle{number}_Text")}:</color> "
            + $"<b><color=#D4C4A0>{Ui.Translated($"Developer{number}_Text")}</color></b>\n"
            + $"<size=85%><color=#8FC9E8>{Ui.Translated("Reward_Title_Text")}:</color> <color=#F0E6D0>{reward}</color></size>";
    }

    private static void Raise(string stat, double percent) =>
        Save.stats.ChangeAStat(stat, StatsProperties.Multiplicative, percent, IsAdd: true);

    private static void GiveMythicHoard()
    {
        Raise(nameof(PlayerStatsData.Damage), 900);
        foreach (var kind in (ItemKind[])[ItemKind.Dice, ItemKind.Combo, ItemKind.Stone, ItemKind.Automator])
        {
            // Fills the free slots until the search returns a negative number. Each Add must take
            // up a slot, or the loop would not end.
            while (kind.Manager.GetNextEmptySlotInInventory() >= 0)
                kind.Manager.Add(kind.MakeRandom(PlayerLevel, Rarity.Mythic)!);
        }
    }

    private static void GiveGoldDice()
    {
        Raise(nameof(PlayerStatsData.Damage), 300);
        Raise(nameof(PlayerStatsData.AllCurrenciesMultiplier), 100);
        var dice = DiceInventoryManager.instance;
        // Gives one legendary gold dice for each design that the save lists as unlocked.
        foreach (var design in DatabaseManager.DiceList.Where(design => Save.DiceTypesAndIsUnlocked[design.functionName, false]))
            dice.AddCompleteItemToInventory(dice.GetASpecificDice(PlayerLevel, Rarity.Legendary, design, DiceFrame.Gold));
    }

    private static void GiveRelic()
    {
        Raise(nameof(PlayerStatsData.Damage), 100);
        Raise(nameof(PlayerStatsData.GoldGained), 100);
        var relics = DatabaseManager.RelicList
            .FindAll(relic => relic.RelicRarity == Rarity.Legendary && relic.UnlockLevel <= PlayerLevel);
        // With no legendary relic open at this level the player gets only the two stat raises.
        if (relics.Count > 0)
            RelicInventoryManager.instance.AddRelicToInventory(relics.GetOneRandom(), PlayerLevel);
    }
}
