/*
 * Maps a number to a list; editing that list leaves the map's version unchanged.
 */
namespace Pipstorm.Game;

public sealed class IntListInt : SerializableDictionary<int, List<int>>;
