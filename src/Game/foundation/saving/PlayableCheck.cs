using System.Diagnostics.CodeAnalysis;

namespace Pipstorm.Game;

/// <summary>
/// A file that parses but cannot be played must count as unreadable, or the backup would never be tried. Every save has to
/// pass this too, so it refuses only what would break the game. What can be made up for, such as an empty slot or a new
/// design's entry, is left to <see cref="DatabaseManager.AddMissingDesignEntries"/>.
/// </summary>
internal static partial class PlayableCheck
{
    /// <exception cref="InvalidDataException">The record cannot be played.</exception>
    public static void Run(playerData record)
    {
        Require(!record.IsNewPlayer, "it was never set up");
        Require(record.stats != null, "the stat sheet is missing");
        foreach (var currency in Enum.GetValues<Currencies>())
            Require(!double.IsNaN(record[currency]), $"the {currency} balance is no number");

        CheckProgress(record);
        CheckInventories(record);
        CheckMaps(record);
    }

    private static void CheckProgress(playerData record)
    {
        Require(record.AreaLevel_Current >= 1, "it is in no area");
        Require(DatabaseManager.BiomeAppearLevel.ContainsKey(record.CurrentBiome), "it is in no biome");
        Require(
            record is { UnlockedSystems: not null, IsJustUnlockedSystem: not null, TreeNodeLevels: not null },
            "the unlocks are missing");
        Require(record.CurrentFeatureID >= 0, "it is off the feature track");
        RequireMember(record.HighestRarityUnlocked);

        int powers = DatabaseManager.PowersUnlockLevls.Count;
        Require(record.PowersLevel.Count == powers && record.PowersIsUnlocked.Count == powers, "the powers are missing");
        Require(PowerStat.OfFirstPower.ElementAtOrDefault(record.FirstPowerIndex) != null, "the first power has no stat");
    }

    private static void CheckMaps(playerData record)
    {
        MapSavedData[] maps = [.. new[] { record.CurrentCreatedMap, record.CurrentActiveMap }.OfType<MapSavedData>()];
        foreach (var modifier in maps.SelectMany(map => map.modifiers))
            RequireStat(modifier.statVariableName);
        foreach (var reward in maps.SelectMany(map => map.rewards).Concat(record.PendingMapRewards))
        {
            if (reward.statVariableName != "")
                RequireStat(reward.statVariableName);
            RequireMember(reward.itemType);
            RequireMember(reward.rewardRarity);
            CheckOrb(reward.orbName);
            CheckItems(reward.diceData, reward.comboData, reward.stoneData, reward.automatorData, reward.relicData);
        }
        foreach (var slot in record.MapSacrificeSlots.Values.OfType<MapItemSlotData>())
        {
            CheckOrb(slot.orbName);
            CheckItems(slot.Item);
        }
    }

    private static void RequireStat(string name) => Require(PlayerStatsData.HasStat(name), $"there is no stat \"{name}\"");

    private static void RequireMember<T>(T value) where T : struct, Enum =>
        Require(Enum.IsDefined(value), $"there is no {typeof(T).Name} {value}");

    private static void Require([DoesNotReturnIf(false)] bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException($"The record cannot be played: {fault}.");
    }
}
