/*
 * Identifies the tutorial pages; the numbers serve as page choice, 0 being the default, and the
 * names form translation keys.
 */
namespace Pipstorm.Game;

/// <summary>The pages of the tutorial.</summary>
public enum TutorialSteps
{
    Powers,
    DiceSystem,
    OrbSystem,
    ComboSystem,
    StoneSystem,
    RebirthSystem,
    BossSystem,
    Slime,
    Skeleton,
    Golem,
    MapSystem,
    TurretSystem,
    AutomatorSystem,
    RelicSystem,
}
