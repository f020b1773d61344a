namespace Pipstorm.Game;

public sealed partial class RunManager
{
    /// <summary>The biome of an area. One that was just unlocked comes next as soon as the level allows, once.</summary>
    public Currencies GetNextBiome(int Level)
    {
        if (Level == 1)
            return Currencies.Grass;

        foreach (var (biome, isJustUnlocked) in Save.IsBiomeJustUnlocked)
        {
            if (!isJustUnlocked || !HasAppeared(biome, Level))
                continue;
            Save.IsBiomeJustUnlocked[biome] = false;
            return biome;
        }

        var weights = UnlockedBiomeWeights(biome => biome == Currencies.Grass || HasAppeared(biome, Level));
        if (weights.Count > 1 && MapCalculation.IsActiveMapOptionEnabled("BiomeCantBeGrass"))
            weights.Remove(Currencies.Grass);
        return weights.Count == 0 ? Currencies.Grass : FunctionsNeeded.GetARandomFromDict_Normal(weights);
    }

    /// <summary>One of the biomes open at this level, by its weight. With none open the result names no currency.</summary>
    public Currencies GetRandomBiomeCurrency(int level) =>
        FunctionsNeeded.GetARandomFromDict_Normal(UnlockedBiomeWeights(biome => HasAppeared(biome, level)));

    public void UpdateBiomeVisuals() => Backdrop.Show(Save.CurrentBiome);

    /// <summary>How often a biome comes up, relative to the others; 1 for a currency that is no biome.</summary>
    public static float WeightOf(Currencies biome) => (float)(biome switch
    {
        Currencies.Grass => Stats.GrassBiomeChance.Total.RealValue,
        Currencies.Desert => Stats.DesertBiomeChance.Total.RealValue,
        Currencies.Winter => Stats.WinterBiomeChance.Total.RealValue,
        Currencies.Dungeon => Stats.DungeonBiomeChance.Total.RealValue,
        Currencies.Lava => Stats.LavaBiomeChance.Total.RealValue,
        _ => 1,
    });

    private static bool HasAppeared(Currencies biome, int level) =>
        DatabaseManager.BiomeAppearLevel.TryGetValue(biome, out double appearLevel) && appearLevel <= level;

    private static Dictionary<Currencies, float> UnlockedBiomeWeights(Func<Currencies, bool> isAllowed) =>
        DatabaseManager.BiomeAppearLevel.Keys
            .Where(biome => Save.IsBiomeUnlocked[biome, false] && isAllowed(biome))
            .ToDictionary(biome => biome, WeightOf);
}
