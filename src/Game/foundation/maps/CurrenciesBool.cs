/*
 * Keeps a flag per currency, such as whether its biome is unlocked.
 */
namespace Pipstorm.Game;

public sealed class CurrenciesBool : SerializableDictionary<Currencies, bool>;
