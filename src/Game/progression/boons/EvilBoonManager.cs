/*
 * Runs the boon choice on state held in the save, so an open choice can be reopened after loading:
 * IsChoosingEvilBoon marks it and CurrentEvilBoons holds the drawn names. StartedChoosingBoon
 * draws and shows an offer, ChooseBoonOption applies one option and StopChoosingBoon ends the
 * choice. GenerateNextBoon can also settle an offer without the panel. ApplyBoon adds each gain to
 * AllGainedEvilBoons, from which DoReset takes the stats back.
 */
namespace Pipstorm.Game;

/// <summary>Offers a choice for each level of the boon power, and remembers the gains for a rebirth to take back.</summary>
public sealed partial class EvilBoonManager : Manager<EvilBoonManager>
{
    public const int OptionsPerOffer = 2;

    private const string FirstBoon = "MultishotChance";
    private const string BounceBoon = "BounceChance";

    private static playerData Save => playerData.instance;
    private static PlayerStatsData Stats => Save.stats;
    private static bool GrantsAllOptions => Stats.GrantsAllBoonOptions.Total.RealValue > 0;

    /// <param name="isLoading">Reopens the saved choice instead of drawing a new one.</param>
    public void StartedChoosingBoon(bool isLoading)
    {
        // A further request during an open choice is dropped, so the pending offer is not redrawn.
        if (Save.IsChoosingEvilBoon && !isLoading)
            return;
        ChoosingBoonPanel.Active = true;
        ChoosingBoonPanel.BringToFront();
        ShowHideTooltipIfPointedAt(false);
        if (isLoading)
        {
            UpdateBoonStats();
            return;
        }

        Save.IsChoosingEvilBoon = true;
        GenerateNextBoon(autoChoose: false);
        if (!GrantsAllOptions)
            return;
        ApplyAllOptions();
        StopChoosingBoon();
        // Shown again so that the list is rebuilt with the boons just gained.
        ShowHideTooltipIfPointedAt(true);
    }

    /// <param name="autoChoose">Takes one option at random instead of showing the offer.</param>
    public void GenerateNextBoon(bool autoChoose)
    {
        DrawOffer();
        if (!autoChoose)
        {
            UpdateBoonStats();
            return;
        }

        if (GrantsAllOptions)
            ApplyAllOptions();
        else if (Save.CurrentEvilBoons.Count > 0)
            ApplyBoon(Rand.Range(0, Save.CurrentEvilBoons.Count));
        Save.CurrentEvilBoons.Clear();
    }

    public void ChooseBoonOption(int optionIndex)
    {
        // Must precede StopChoosingBoon, which clears the names the index refers to. With an empty
        // offer nothing is applied and the choice just ends.
        ApplyBoon(optionIndex);
        StopChoosingBoon();
    }

    public void StopChoosingBoon()
    {
        Save.IsChoosingEvilBoon = false;
        Save.CurrentEvilBoons.Clear();
        ChoosingBoonPanel.Active = false;
    }

    public void DoReset()
    {
        // An open choice is settled with its first option before the loop, so that this gain is in
        // the totals taken back.
        if (Save.IsChoosingEvilBoon)
            ChooseBoonOption(0);
        foreach (var (name, total) in Save.AllGainedEvilBoons)
        {
            // Stat boons are reversed by their summed amount; for the others just the record is
            // cleared.
            if (Find(name) is { isStat: true, stat: { } stat })
                Stats.ChangeAStat(stat.VariableName, stat.StatsProp, total, false);
        }
        Save.AllGainedEvilBoons.Clear();
        Save.AllGainedEvilBoonCounts.Clear();
    }

    private static PowerRewardInfo? Find(string? name) => DatabaseManager.PowerRewardDict.GetValueOrDefault(name ?? "");

    private static void DrawOffer()
    {
        Save.CurrentEvilBoons.Clear();
        var pool = DatabaseManager.PowerRewardList
            .Where(boon => boon.IsMet() && !boon.IsMaxed())
            .ToDictionary(boon => boon.functionName, boon => boon.Chance);
        // A lone shot that stops at the first monster never reaches a wall to bounce off.
        if (Stats.PierceChance.Total.RealValue == 0 && Stats.MultishotChance.Total.RealValue == 0)
            pool.Remove(BounceBoon);

        // Each pick leaves the pool, so an offer holds no boon twice, and it comes out short when
        // the pool runs dry.
        while (Save.CurrentEvilBoons.Count < OptionsPerOffer && pool.Count > 0)
        {
            // The flag is read and cleared within one pass, so the first pick is forced to
            // FirstBoon, even if the pool lacks it, and the second is drawn by chance.
            bool isFirstEver = Save.IsJustUnlockedSystem[UnlockableSystems.BossSystem];
            Save.IsJustUnlockedSystem[UnlockableSystems.BossSystem] = false;
            string pick = isFirstEver ? FirstBoon : FunctionsNeeded.GetARandomFromDict_Normal(pool);
            Save.CurrentEvilBoons.Add(pick);
            pool.Remove(pick);
        }
    }

    private static void ApplyAllOptions()
    {
        for (int option = 0; option < Save.CurrentEvilBoons.Count; option++)
            ApplyBoon(option);
    }

    private static void ApplyBoon(int option)
    {
        if (Find(Save.CurrentEvilBoons.ElementAtOrDefault(option)) is not { } boon)
            return;
        string name = boon.functionName;
        // Boons that are not stats count 1 per gain, so their total is the number of times they
        // were taken.
        double amount = boon.isStat ? boon.Amount : 1;
        Save.AllGainedEvilBoonCounts[name] = boon.GetCurrentLevel() + 1;
        Save.AllGainedEvilBoons[name] = Save.AllGainedEvilBoons[name, 0] + amount;

        if (boon.isStat)
            Stats.ChangeAStat(boon.stat!.VariableName, boon.stat.StatsProp, amount, true);
        else if (name == PowerRewardInfo.KillEnemies)
            EnemiesManager.instance.KillEnemies_PowerReward(DatabaseManager.PowerKillEnemies);
        else if (boon.Gift is var (kind, rarity))
            GiveItem(kind, rarity);
    }

    private static void GiveItem(ItemType kind, Rarity rarity)
    {
        // Raises the rarity by one step at most, with Mythic as the ceiling.
        if (Stats.BoonChanceForItemBoonToUpgradeRarity.Happens() && rarity < Rarity.Mythic)
            rarity++;
        ItemKind.Of(kind).Give(rarity);
    }
}
