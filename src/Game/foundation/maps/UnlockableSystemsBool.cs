/*
 * Keeps a flag per game system, such as whether it is unlocked.
 */
namespace Pipstorm.Game;

public sealed class UnlockableSystemsBool : SerializableDictionary<UnlockableSystems, bool>;
