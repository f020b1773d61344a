/*
 * Turns the landed faces of a roll into one result per die, as a coroutine whose waits pace the
 * display. Each slot has a tally of bonus and multiplier: the base value and global stats start
 * it, then the die's own bonus steps and the combos add to it. The results go into
 * FinalDiceResults_DiceSlot, from which FireResults reads them, so that order must hold.
 */
namespace Pipstorm.Game;

public sealed partial class DiceCalculationManager
{
    /// <summary>Counts the landed faces up to one result per die, in visible steps, then lets the dice fire.</summary>
    private IEnumerator<Wait> CalculateDiceResults()
    {
        isDoingCalculation = true;
        var tallies = new DiceTally[SlotCount];
        // Slots without a landed die keep a bonus of 0 and a neutral multiplier of 1.
        Array.Fill(tallies, new DiceTally(0, 1));
        var faceValues = new int[SlotCount];
        // Settled before the first wait, so a die that lands during the count is left out.
        var rolled = Enumerable.Range(0, SlotCount).Where(HasLanded).ToList();
        yield return Pause(0.125f);

        ShowBaseValues(rolled, tallies, faceValues);
        var bonuses = rolled.ToDictionary(slot => slot, BonusStepsOf);
        // Dice count up side by side: with 1, 3 and 0 steps the loop runs 3 times. If no die
        // landed, the count is 0.
        int stepCount = bonuses.Values.Select(steps => steps.Count).DefaultIfEmpty().Max();
        for (int step = 0; step < stepCount; step++)
        {
            yield return Pause(0.55f);
            AddBonusStep(bonuses, step, tallies);
        }

        // The combo slots are read as their turn comes, so a combo equipped meanwhile still counts.
        for (int combo = 0; combo < DatabaseManager.MaxNumberOfEquippedCombos; combo++)
        {
            if (playerData.instance.EquippedCombos[combo] == null || !playerData.instance.ComboSlotAndIsUnlocked[combo])
                continue;
            // Combos judge the bare base values; bonuses counted so far do not affect whether they
            // are met.
            var (additions, fired) = ComboFunctionManager.instance.GetBonusValueAndMultiplier(combo, faceValues);
            if (fired)
            {
                yield return Pause(0.55f);
                ComboInventoryManager.instance.ActivateComboItemSlot(combo);
                PlayStepSound();
                yield return Pause(0.175f);
            }
            for (int slot = 0; slot < SlotCount; slot++)
                Board.UpdateResultText_Total(slot, tallies[slot] += additions[slot], isPlain: false);
        }
        yield return Pause(0.9f);

        // The product step and its wait are skipped when no multiplier exceeds 1.
        if (tallies.Any(tally => tally.Multiplier > 1))
        {
            ShowProducts(tallies);
            yield return Pause(0.9f);
        }

        ShowFinalResults(rolled, tallies);
        yield return Pause(0.75f);

        FireResults(rolled);
        isDoingCalculation = false;
    }

    /// <summary>
    /// The speed setting multiplies the wait, so a higher value is slower: at 0.5, a share of 0.9
    /// lasts 0.45 seconds.
    /// </summary>
    private static Wait Pause(float share) => Wait.Seconds(share * playerData.instance.DiceCalculationSpeed);

    private static void PlayStepSound() => FXManager.instance.PlayGeneralSound(GeneralSounds.calculation_show);

    private bool HasLanded(int slot) => DiceDatas[slot] != null && DiceResults_FaceIndexes[slot] != NotRolled;

    private List<int> BonusStepsOf(int slot) =>
        DiceDatas[slot]!.GetAllBonusesForFace(DiceResults_FaceIndexes[slot], DiceDatas, slot, DiceResults_FaceIndexes);

    private void ShowBaseValues(List<int> rolled, DiceTally[] tallies, int[] faceValues)
    {
        PlayStepSound();
        var stats = playerData.instance.stats;
        foreach (int slot in rolled)
        {
            faceValues[slot] = DiceDatas[slot]!.FacesBaseValues[DiceResults_FaceIndexes[slot]];
            float bonus = faceValues[slot] + stats.GlobalFaceBonus.Total.RealValue;
            // Covers the base value and the global bonus only, since the die's own steps come
            // later. A face of 4 with a global bonus of 2 and a multiplier of 1.5 starts at 9; a
            // multiplier below 1 counts as 1.
            bonus *= Math.Max(1, stats.GlobalFaceBonusMultiplier.Total.RealValue);
            // The stat holds the part above 1, so 0.5 means a multiplier of 1.5.
            tallies[slot] = new DiceTally(bonus, stats.GlobalFaceMultiplier.Total.RealValue + 1);
            Board.UpdateResultText_Total(slot, tallies[slot], isPlain: false);
        }
    }

    private static void AddBonusStep(Dictionary<int, List<int>> bonuses, int step, DiceTally[] tallies)
    {
        PlayStepSound();
        foreach (var (slot, steps) in bonuses)
        {
            // A die with fewer steps than the others keeps its tally while they go on.
            if (step < steps.Count)
                Board.UpdateResultText_Total(slot, tallies[slot] += new DiceTally(steps[step], 0), isPlain: false);
        }
    }

    private void ShowProducts(DiceTally[] tallies)
    {
        PlayStepSound();
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (DiceDatas[slot] != null)
                Board.UpdateResultText_Total(slot, tallies[slot], isPlain: true);
        }
    }

    private void ShowFinalResults(List<int> rolled, DiceTally[] tallies)
    {
        FXManager.instance.PlayGeneralSound(GeneralSounds.card_activation);
        foreach (int slot in rolled)
        {
            FinalDiceResults_DiceSlot[slot] = tallies[slot].Result;
            Board.UpdateResultText_FinalValue(slot, tallies[slot].Result);
        }
    }

    private void FireResults(List<int> rolled)
    {
        TurretManager.instance.ResetTurretDamageThisRound();
        var player = playerData.instance;
        foreach (int slot in rolled)
        {
            int result = FinalDiceResults_DiceSlot[slot];
            // Marked before StartFiring, so the die already counts as firing when that call runs.
            IsDiceFiring[slot] = true;
            player.TotalResult_DLC += result;
            player.HighestResult_DLC = Math.Max(player.HighestResult_DLC, result);
            player.TotalRolls_DLC++;
            Board.DiceSelfers[slot].StartFiring(result);
        }
        if (ManagerOfTheGame.instance.isMobile)
            return;
        // Comes after the loop, when the totals include every die of this roll.
        DLCManager.instance.CheckDicePlatformUnlocks();
        DLCManager.instance.UpdateAllDicePlatforms();
    }
}
