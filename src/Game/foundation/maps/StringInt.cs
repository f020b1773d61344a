/*
 * Maps names to whole numbers, such as upgrade levels and counts.
 */
namespace Pipstorm.Game;

public sealed class StringInt : SerializableDictionary<string, int>;
