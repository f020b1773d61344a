/*
 * Names the kinds of enemy, numbered upward from Slime at 0.
 */
namespace Pipstorm.Game;

public enum EnemyType { Slime, TreasureChest, Wolf, Skeleton, Golem, Mushroom, Boss, Armored }
