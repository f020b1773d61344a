/*
 * Names the monster animations; EnemySelfer uses the names as rig strings and the values as array
 * indexes.
 */
namespace Pipstorm.Game;

public enum Animations { Idle, Attack, Death, Hurt, Walk }
