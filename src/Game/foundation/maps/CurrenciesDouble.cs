/*
 * Keeps an amount per currency and, unlike the player's balances, clamps nothing.
 */
namespace Pipstorm.Game;

public sealed class CurrenciesDouble : SerializableDictionary<Currencies, double>;
