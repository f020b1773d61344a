/*
 * Lists projectile motion kinds; Normal is zero, the default value.
 */
namespace Pipstorm.Game;

public enum ProjectileMotionBehaviour { Normal, Arc, Above, Circular }
