/*
 * Holds the design records in static tables that last as long as the process. Load fills them: a
 * list keeps the records in the order they were read, and the dictionary beside it finds the same
 * objects by functionName. Until then they are empty. The collections are filled in place, while
 * the properties at the end are given new objects, so read those through the property and don't
 * keep an early reference.
 */
namespace Pipstorm.Game;

/// <summary>The game's database: the design data by name, the tuning constants and the balance formulas.</summary>
public static partial class DatabaseManager
{
    public static readonly List<EnemyInfo> EnemyList = [];
    public static readonly Dictionary<string, EnemyInfo> EnemyDict = [];
    /// <summary>
    /// Has no list beside it; walk its Values to visit all stats, as UnknownStats does.
    /// </summary>
    public static readonly Dictionary<string, StatInfo> StatsDict = [];
    public static readonly List<ProjectileInfo> ProjectileList = [];
    public static readonly Dictionary<string, ProjectileInfo> ProjectileDict = [];
    public static readonly List<SkillDetailInfo> SkillDetailList = [];
    public static readonly Dictionary<string, SkillDetailInfo> SkillDetailDict = [];
    public static readonly List<DiceInfo> DiceList = [];
    /// <summary>
    /// These names are also the keys of the dice colours and of the unlock flags in the save
    /// record. A renamed die therefore enters an existing record as a new, locked one.
    /// </summary>
    public static readonly Dictionary<string, DiceInfo> DiceDict = [];
    public static readonly List<ComboInfo> ComboList = [];
    /// <summary>
    /// Must contain each name in CombosNamedInCode, or loading reports a finding.
    /// </summary>
    public static readonly Dictionary<string, ComboInfo> ComboDict = [];
    public static readonly List<DiceStatInfo> DiceStatList = [];
    public static readonly Dictionary<string, DiceStatInfo> DiceStatDict = [];
    public static readonly List<ComboStatInfo> ComboStatList = [];
    public static readonly Dictionary<string, ComboStatInfo> ComboStatDict = [];
    public static readonly List<OrbInfo> OrbList = [];
    public static readonly Dictionary<string, OrbInfo> OrbDict = [];
    public static readonly List<StoneInfo> StoneList = [];
    public static readonly Dictionary<string, StoneInfo> StoneDict = [];
    public static readonly List<StoneStatInfo> StoneStatList = [];
    public static readonly Dictionary<string, StoneStatInfo> StoneStatDict = [];
    public static readonly List<AutomatorStatInfo> AutomatorStatList = [];
    public static readonly Dictionary<string, AutomatorStatInfo> AutomatorStatDict = [];
    public static readonly List<RelicInfo> RelicList = [];
    public static readonly Dictionary<string, RelicInfo> RelicDict = [];
    public static readonly List<PowerRewardInfo> PowerRewardList = [];
    public static readonly Dictionary<string, PowerRewardInfo> PowerRewardDict = [];
    /// <summary>
    /// FindGaps expects at least one upgrade for each turret section.
    /// </summary>
    public static readonly List<TurretUpgradeInfo> TurretUpgradeList = [];
    public static readonly Dictionary<string, TurretUpgradeInfo> TurretUpgradeDict = [];
    public static readonly List<MapModifierInfo> MapModifierList = [];
    public static readonly Dictionary<string, MapModifierInfo> MapModifierDict = [];
    public static readonly List<MapImprovementInfo> MapImprovementList = [];
    public static readonly Dictionary<string, MapImprovementInfo> MapImprovementDict = [];
    public static readonly List<MapOptionInfo> MapOptionList = [];
    public static readonly Dictionary<string, MapOptionInfo> MapOptionDict = [];
    public static readonly List<DicePlatformInfo> DicePlatformList = [];
    public static readonly Dictionary<string, DicePlatformInfo> DicePlatformDict = [];

    /// <summary>
    /// Indexed after linking; AddMissingDesignEntries takes the feature keys from its
    /// AllFeatureInfoDict.
    /// </summary>
    public static AllFeatureInfo FeatureList { get; private set; } = new();

    public static MapRewardsConfig MapRewards { get; private set; } = new();

    /// <summary>
    /// After loading, its TreeNodes holds the nodes of the biome files as well as its own.
    /// </summary>
    public static TreeInfo MainTree { get; private set; } = new();

    /// <summary>True holds the light set of colours, false the dark one.</summary>
    public static Dictionary<bool, Dictionary<Rarity, Color>> RarityColors_IsLight { get; private set; } = [];

    /// <summary>
    /// Keys start at 1, like those of TierUnlockAtItemLevel, against which FindGaps checks them.
    /// </summary>
    public static Dictionary<int, Color> TiersColorsDict { get; private set; } = [];

    /// <summary>
    /// Keyed by the die's functionName; a die without a colour is reported at loading.
    /// </summary>
    public static Dictionary<string, Color> DiceColorsDict { get; private set; } = [];
}
