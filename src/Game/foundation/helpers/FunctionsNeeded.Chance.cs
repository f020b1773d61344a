namespace Pipstorm.Game;

// Chances are percentages.
public static partial class FunctionsNeeded
{
    public static bool IsHappened(float Chance) => Chance >= 0 && Rand.Range(0f, 100f) <= Chance;

    /// <summary>How many times an event happens: once for every whole hundred, and perhaps once more for the rest.</summary>
    public static int IsHappened_Over100Things(float chance)
    {
        if (chance < 100)
            return IsHappened(chance) ? 1 : 0;
        var sure = (int)(chance / 100);
        var rest = chance - 100f * sure;
        return rest > 0 && IsHappened(rest) ? sure + 1 : sure;
    }

    /// <summary>The lowest rarity keeps its weight; those above it are raised by <paramref name="RarityIncrease"/>.</summary>
    public static Rarity GetARandomRarity(float RarityIncrease, Rarity minimumRarity, Rarity maximumRarity)
    {
        var weights = DatabaseManager.RarityChanceToDrop;
        var lowest = minimumRarity > maximumRarity ? Rarity.Normal : minimumRarity;
        var multiplier = 1 + RarityIncrease / 100;
        float WeightOf(Rarity rarity) => rarity == lowest ? weights[rarity] : multiplier * weights[rarity];

        var total = 0f;
        for (var rarity = lowest; rarity <= maximumRarity; rarity++)
            total += WeightOf(rarity);

        var draw = Rand.Range(0f, total);
        var sum = 0f;
        for (var rarity = lowest; rarity <= maximumRarity; rarity++)
        {
            sum += WeightOf(rarity);
            if (draw < sum)
                return rarity;
        }
        return lowest;
    }

    /// <summary>A key picked by its weight. An empty map gives the key type's default.</summary>
    public static T GetARandomFromDict_Normal<T>(Dictionary<T, float> Dict) where T : notnull
    {
        var total = 0.0;
        foreach (var (_, weight) in Dict)
            total += weight;

        var draw = Rand.Range(0f, (float)total);
        var sum = 0f;
        foreach (var (key, weight) in Dict)
        {
            sum += weight;
            if (draw <= sum)
                return key;
        }
        return Dict.Keys.FirstOrDefault()!;
    }

    /// <summary>An index picked by its weight.</summary>
    public static int GetARandomFromList_Normal(List<float> TheList) => GetARandomFromDict_Normal(TheList.Index().ToDictionary());

    /// <summary>A weighted pick in which every key but the smallest is raised by <paramref name="RarityIncrease"/>.</summary>
    public static int GetARandomFromDict_Weighted(Dictionary<int, float> Dict, float RarityIncrease) =>
        PickWithOthersRaised(Dict, RarityIncrease, Dict.Keys.Min());

    /// <summary>A weighted pick in which every key but the given one is raised by <paramref name="RarityIncrease"/>.</summary>
    public static T GetARandomFromDict_RarityIncrease<T>(Dictionary<T, float> Dict, float RarityIncrease, T FirstKey)
        where T : notnull
    {
        Log.Info($"FirstKey: {FirstKey}");
        return PickWithOthersRaised(Dict, RarityIncrease, FirstKey);
    }

    /// <summary>One roll, one more for every whole hundred of luck, and perhaps one for the rest.</summary>
    public static int HowManyRolls_UsedForLuck(float LuckChance)
    {
        var rolls = 1;
        for (var luck = LuckChance; luck > 0; luck -= 100)
        {
            if (luck >= 100 || luck >= Rand.Range(0, 100))
                rolls++;
        }
        return rolls;
    }

    public static int GetARandomFromDict_Lucky(Dictionary<int, float> Dict, float LuckChance) =>
        Enumerable.Range(0, HowManyRolls_UsedForLuck(LuckChance)).Max(_ => GetARandomFromDict_Normal(Dict));

    public static float GetARandomBetweenRange_Lucky(float min, float max, float LuckChance) =>
        Enumerable.Range(0, HowManyRolls_UsedForLuck(LuckChance)).Max(_ => Rand.Range(min, max));

    private static T PickWithOthersRaised<T>(Dictionary<T, float> weights, float percent, T plainKey) where T : notnull =>
        GetARandomFromDict_Normal(weights.ToDictionary(
            entry => entry.Key,
            entry => entry.Key.Equals(plainKey) ? entry.Value : entry.Value * (1 + percent / 100)));
}
