/*
 * Keeps a flag per enemy type, such as whether it was just unlocked.
 */
namespace Pipstorm.Game;

public sealed class EnemyTypeBool : SerializableDictionary<EnemyType, bool>;
