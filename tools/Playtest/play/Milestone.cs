/*
 * Defines the goals of a run as named tests on a save, which hold no state and can be asked at any
 * time. Chronicle tests those still ahead at each look, and PlayCommand finds the one to stop at
 * by its name.
 */
namespace Pipstorm.Playtest;

/// <summary>A point of the game whose time the pacing is judged by. Its name is also the folder of its save.</summary>
public sealed record Milestone(string Name, Func<playerData, bool> IsReached)
{
    public const int TopOfTheLadder = 541;

    /// <summary>
    /// Milestones reached within one look are announced in this order.
    /// </summary>
    public static IReadOnlyList<Milestone> All { get; } =
    [
        new("purchase", save => save.UnlockedSystems[UnlockableSystems.PowersSystem]),
        new("die", save => save.TotalRolls_DLC > 0),
        new("item", save => save.DiceDroppedThisRebirth > 0 || save.RebirthCount > 0),
        new("level10", save => save.AreaLevel_MaxReached >= 10),
        new("rebirth", save => save.RebirthCount > 0),
        Of(Currencies.Desert),
        Of(Currencies.Winter),
        Of("turrets", UnlockableSystems.TurretSystem, DatabaseManager.LevelToStartGainingTurretCurrency),
        Of(Currencies.Dungeon),
        Of(Currencies.Lava),
        Of("maps", UnlockableSystems.MapSystem, DatabaseManager.ArmoredMonsterApearLevel),
        new("ladder", save => save.AreaLevel_MaxReached >= TopOfTheLadder),
    ];

    /// <summary>
    /// An unlocked biome is not enough: the highest level must also have got to where it appears.
    /// Currencies.Desert gets the name "desert".
    /// </summary>
    private static Milestone Of(Currencies biome) => new(
        biome.ToString().ToLowerInvariant(),
        save => save.IsBiomeUnlocked[biome] && save.AreaLevel_MaxReached >= DatabaseManager.BiomeAppearLevel[biome]);

    private static Milestone Of(string name, UnlockableSystems system, int level) =>
        new(name, save => save.UnlockedSystems[system] && save.AreaLevel_MaxReached >= level);
}
