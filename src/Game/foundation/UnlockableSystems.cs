/*
 * Keys the player's unlock flags; the dice timer gathers time only while DiceSystem's is set.
 */
namespace Pipstorm.Game;

public enum UnlockableSystems
{
    PowersSystem,
    BossSystem,
    DiceSystem,
    OrbSystem,
    ComboSystem,
    RebirthSystem,
    StoneSystem,
    ItemSystem,
    AutomatorSystem,
    RelicSystem,
    TurretSystem,
    MapSystem,
}
