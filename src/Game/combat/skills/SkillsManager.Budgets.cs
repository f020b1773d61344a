namespace Pipstorm.Game;

// Budgets keep a strong die from flooding the arena.
// What they hold back is not lost but folded into the damage of what gets through.
public sealed partial class SkillsManager
{
    private const int TOTAL_REAL_TRIGGERS_PER_ROUND = 20;
    private const int MIN_REAL_TRIGGERS_PER_DICE = 1;
    private const int BATCH_PER_EQUIPPED_DICE = 6;
    private const int MIN_BATCH_AFTER_DICE_BUDGET = 5;
    private const int TOTAL_MULTISHOT_ARROWS_PER_ROUND = 25;
    private const int MIN_MULTISHOT_ARROWS_PER_DICE = 5;
    private const int MAX_INNER_MULTISHOT_ARROWS = 5;
    private const int TOTAL_CYCLONE_SLASHES_PER_ROUND = 18;
    private const int MIN_CYCLONE_SLASHES_PER_DICE = 3;
    private const int MAX_INNER_CYCLONE_SLASHES = 3;

    // By die index, since that die last began firing.
    private readonly Dictionary<int, int> SkillTriggersFiredThisDice = [];
    private readonly Dictionary<int, int> PendingSuppressedTriggersByDice = [];
    private readonly Dictionary<int, int> MultishotArrowsFiredThisDice = [];
    private readonly Dictionary<int, int> CycloneSlashesFiredThisDice = [];

    public static int MaxRealTriggersPerDice => Math.Max(MIN_REAL_TRIGGERS_PER_DICE, (int)ShareOf(TOTAL_REAL_TRIGGERS_PER_ROUND));

    public static int BatchAfterDiceBudget => Math.Max(MIN_BATCH_AFTER_DICE_BUDGET, BATCH_PER_EQUIPPED_DICE * SharingDice);

    public static int MaxMultishotArrowsPerDice =>
        Math.Max(MIN_MULTISHOT_ARROWS_PER_DICE, (int)MathF.Ceiling(ShareOf(TOTAL_MULTISHOT_ARROWS_PER_ROUND)));

    public static int MaxCycloneSlashesPerDice =>
        Math.Max(MIN_CYCLONE_SLASHES_PER_DICE, (int)MathF.Ceiling(ShareOf(TOTAL_CYCLONE_SLASHES_PER_ROUND)));

    private static int SharingDice => Math.Max(1, GetEquippedDiceCount());

    public static int GetEquippedDiceCount()
    {
        if (playerData.instance?.EquippedDice is not { } slots)
            return 1;
        int count = 0;
        foreach (var (_, die) in slots)
        {
            if (die != null)
                count++;
        }
        return count;
    }

    /// <summary>Budgets are generous early on, and tighten as levels and dice bring more projectiles.</summary>
    public static float LevelBudgetMultiplier() => playerData.instance.AreaLevel_MaxReached switch
    {
        < 50 => 7,
        < 75 => 5,
        < 100 => 4,
        _ => SharingDice switch { 1 => 7, 2 => 5, 3 => 2.2f, 4 => 1.5f, _ => 1 },
    };

    /// <summary>Makes every hit that comes of the bag count so many times. A factor of 1 or less changes nothing.</summary>
    public static void AddSuppressedTriggers(ParameterBag info, double extraMult)
    {
        if (extraMult > 1)
            info[InfoType.SuppressedTriggers] = (info.GetValueOrDefault(InfoType.SuppressedTriggers) + 1) * extraMult - 1;
    }

    public void ResetSkillTriggerBudgetForDice(int diceIndex)
    {
        SkillTriggersFiredThisDice[diceIndex] = 0;
        PendingSuppressedTriggersByDice[diceIndex] = 0;
        MultishotArrowsFiredThisDice[diceIndex] = 0;
        CycloneSlashesFiredThisDice[diceIndex] = 0;
    }

    /// <summary>
    /// How many triggers this one's call stands for: 1 within the budget, and beyond it 0 until a batch is full.
    /// </summary>
    public int TryConsumeSkillTriggerBudget(int diceIndex)
    {
        if (diceIndex < 0)
            return 1;
        int fired = SkillTriggersFiredThisDice.GetValueOrDefault(diceIndex);
        if (fired < MaxRealTriggersPerDice)
        {
            SkillTriggersFiredThisDice[diceIndex] = fired + 1;
            return 1;
        }

        int pending = PendingSuppressedTriggersByDice.GetValueOrDefault(diceIndex) + 1;
        int released = pending < BatchAfterDiceBudget ? 0 : pending;
        PendingSuppressedTriggersByDice[diceIndex] = pending - released;
        return released;
    }

    public int ResolveMultishotArrowsForDice(int diceIndex, int logicalArrowCount) =>
        Spend(MultishotArrowsFiredThisDice, diceIndex, logicalArrowCount, MAX_INNER_MULTISHOT_ARROWS, MaxMultishotArrowsPerDice);

    public int ResolveCycloneSlashesForDice(int diceIndex, int logicalSlashCount) =>
        Spend(CycloneSlashesFiredThisDice, diceIndex, logicalSlashCount, MAX_INNER_CYCLONE_SLASHES, MaxCycloneSlashesPerDice);

    /// <summary>A copy of the bag whose hits count so many times.</summary>
    internal static ParameterBag Folded(ParameterBag bag, double factor)
    {
        var copy = bag.Copy();
        AddSuppressedTriggers(copy, factor);
        return copy;
    }

    private static float ShareOf(int total) => LevelBudgetMultiplier() * total / SharingDice;

    /// <summary>How many of the wanted projectiles fly. A die that is over its budget still gets one.</summary>
    private static int Spend(Dictionary<int, int> spentByDice, int diceIndex, int wanted, int mostPerCall, int budget)
    {
        wanted = Math.Clamp(wanted, 0, mostPerCall);
        if (wanted == 0 || diceIndex < 0)
            return wanted;
        int spent = spentByDice.GetValueOrDefault(diceIndex);
        int granted = Math.Clamp(budget - spent, 1, wanted);
        spentByDice[diceIndex] = spent + granted;
        return granted;
    }
}
