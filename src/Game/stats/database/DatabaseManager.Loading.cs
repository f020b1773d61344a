/*
 * Reads the design files into the static tables and keeps the reader with its findings. Load does
 * the work on its first call and returns the same reader afterwards; AwakeMe calls it and throws
 * if there are findings. ListingAndDictionaring works in a fixed order: declare the records, link
 * them, build the lookups that depend on them, then search for gaps.
 */
namespace Pipstorm.Game;

public static partial class DatabaseManager
{
    public const string FeaturesFile = "data/All_Things/AllFeatureInfo_SO.json";
    public const string MapRewardsFile = "data/All_Things/MapRewardsConfig_SO.json";
    public const string ColorsFile = "data/All_Things/Colors.json";
    public const string TreeFile = "data/Tree/Tree.json";

    /// <summary>
    /// Guards against a second run, which would add the same names to the filled dictionaries and
    /// make Add throw.
    /// </summary>
    private static DesignReader? loaded;

    /// <summary>Loads the design data, once per process.</summary>
    /// <exception cref="ContentException">The data is faulty; the message gives each fault's file, field and reason.</exception>
    public static void AwakeMe()
    {
        // The pattern matches one finding or more. They stay with the reader, so a later call
        // throws again.
        if (Load().Findings is [_, ..] findings)
            throw new ContentException("data", $"the design data is faulty:\n{string.Join('\n', findings)}");
    }

    /// <summary>Loads whatever can be loaded, once per process, and returns the reader with what it found.</summary>
    public static DesignReader Load() => loaded ??= ListingAndDictionaring(new DesignReader(Content.ReadText));

    private static DesignReader ListingAndDictionaring(DesignReader reader)
    {
        Register(reader, EnemyList, EnemyDict);
        // Stats get a throwaway list, since only their dictionary is kept.
        Register(reader, [], StatsDict);
        Register(reader, ProjectileList, ProjectileDict);
        Register(reader, SkillDetailList, SkillDetailDict);
        Register(reader, DiceList, DiceDict);
        Register(reader, ComboList, ComboDict);
        Register(reader, DiceStatList, DiceStatDict);
        Register(reader, ComboStatList, ComboStatDict);
        Register(reader, OrbList, OrbDict);
        Register(reader, StoneList, StoneDict);
        Register(reader, StoneStatList, StoneStatDict);
        Register(reader, AutomatorStatList, AutomatorStatDict);
        Register(reader, RelicList, RelicDict);
        Register(reader, PowerRewardList, PowerRewardDict);
        Register(reader, TurretUpgradeList, TurretUpgradeDict);
        Register(reader, MapModifierList, MapModifierDict);
        Register(reader, MapImprovementList, MapImprovementDict);
        Register(reader, MapOptionList, MapOptionDict);
        Register(reader, DicePlatformList, DicePlatformDict);
        FeatureList = reader.DeclareOne<AllFeatureInfo>(FeaturesFile);
        MapRewards = reader.DeclareOne<MapRewardsConfig>(MapRewardsFile);
        MainTree = reader.DeclareOne<TreeInfo>(TreeFile);
        // Each biome needs a file named after its enum member, such as data/Tree/Grass.json. Its
        // nodes join the main tree's list, from which the save record takes its node IDs.
        foreach (var biome in BiomeAppearLevel.Keys)
            MainTree.TreeNodes.AddRange(reader.DeclareAll<TreeNodeInfo>($"data/Tree/{biome}.json"));
        var colors = reader.DeclareOne<ColorsInfo>(ColorsFile);
        // Stands after all the declarations, so a new file belongs above it.
        reader.Link();

        FeatureList.Index();
        RarityColors_IsLight = new() { [true] = colors.RaritiesColors, [false] = colors.RaritiesColors_Dark };
        // The position in the file decides the tier: the first colour goes to tier 1.
        TiersColorsDict = PerTier([.. colors.TiersColors]);
        DiceColorsDict = colors.DiceColors;
        // Comes last because it reads the colour tables assigned just above.
        reader.Findings.AddRange(FindGaps());
        return reader;
    }

    private static void Register<T>(DesignReader reader, List<T> list, Dictionary<string, T> byName) where T : DesignRecord, new()
    {
        // The type's name gives the path, so DiceInfo is read from data/DiceInfos.json and
        // renaming the type changes the file sought.
        list.AddRange(reader.DeclareAll<T>($"data/{typeof(T).Name}s.json"));
        // Names must be distinct, as Add throws on a repeated one. They are read before Link runs,
        // so DeclareAll must already have set them.
        foreach (var record in list)
            byName.Add(record.functionName, record);
    }
}
