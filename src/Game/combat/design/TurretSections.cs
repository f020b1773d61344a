/*
 * Groups turret upgrades by panel section; an unset Section reads General.
 */
namespace Pipstorm.Game;

public enum TurretSections { General, Projectile, Pulse, Circular }
