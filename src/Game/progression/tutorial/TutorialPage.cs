using static Pipstorm.Game.Currencies;
using static Pipstorm.Game.TutorialSteps;

namespace Pipstorm.Game;

/// <summary>The look of a tutorial page, which tells its subject in three pictures.</summary>
/// <param name="Controls">Names the line about the mouse and keys, which has a twin for the phone.</param>
/// <param name="Pictures">Sprite names, from cause to effect.</param>
public sealed record TutorialPage(TutorialSteps Step, string Emblem, Currencies Biome, string Controls, params string[] Pictures)
{
    /// <summary>In the order in which the feature track opens them.</summary>
    public static IReadOnlyList<TutorialPage> All { get; } =
    [
        new(Powers, "emblems/Powers", Grass, "Bulk", "emblems/Mushroom", "emblems/Gold", "emblems/ClickDamage"),
        new(DiceSystem, "emblems/Dice", Grass, "Items", "dice/Knight_Normal", "emblems/Multishot", "emblems/Knight"),
        new(BossSystem, "emblems/Boss", Grass, "Boons", "emblems/Boss", "emblems/Evil", "emblems/Boon"),
        new(RebirthSystem, "emblems/Rebirth", Grass, "Tree", "emblems/BiomeCurrency", "emblems/Rebirth", "emblems/Tree"),
        new(ComboSystem, "emblems/Combo", Grass, "Items", "combos/InARow2", "emblems/FaceMultiplier", "emblems/Conversion"),
        new(Slime, "emblems/Slime", Grass, "Window", "emblems/Slime", "emblems/GoldPile", "emblems/Drops"),
        new(StoneSystem, "emblems/Stone", Grass, "Items", "stones/Lightning", "dice/Lightning_Normal", "emblems/LightningDamage"),
        new(OrbSystem, "emblems/Orb", Desert, "Orbs", "orbs/ChangeDiceToGold", "dice/Fire_Normal", "dice/Fire_Gold"),
        new(Skeleton, "emblems/Skeleton", Desert, "Window", "emblems/Skeleton", "emblems/Rarity", "emblems/Combo"),
        new(AutomatorSystem, "emblems/Automator", Desert, "Items", "automators/Robot", "automators/Clock", "emblems/Powers"),
        new(TurretSystem, "emblems/Turret", Winter, "Window", "emblems/DiceDamage", "emblems/Turret", "emblems/TurretPulse"),
        new(Golem, "emblems/Golem", Winter, "Window", "emblems/Golem", "emblems/TurretCurrency", "emblems/GoldDice"),
        new(RelicSystem, "emblems/Relic", Dungeon, "Relics", "emblems/Drops", "relics/Skeleton_Dungeon", "emblems/KeepItems"),
        new(MapSystem, "emblems/Map", Lava, "Maps", "emblems/MapSacrifice", "emblems/Map", "emblems/MapRewards"),
    ];

    public static TutorialPage Of(TutorialSteps step) => All.First(page => page.Step == step);
}
