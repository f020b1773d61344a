namespace Pipstorm.Game;

/// <summary>The projectiles that have rules of their own. A design's name decides which it is.</summary>
public enum ProjectileKind
{
    Plain, Cyclone, Arrow, Beam, Shadow, Dragon, Shuriken, Spear, Bat, Explosive, TurretShot, TurretOrbit,
}
