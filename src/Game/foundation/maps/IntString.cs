/*
 * Maps slot indexes to names, as the orb inventory does.
 */
namespace Pipstorm.Game;

public sealed class IntString : SerializableDictionary<int, string>;
