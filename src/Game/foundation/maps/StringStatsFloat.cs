namespace Pipstorm.Game;

/// <summary>Stats by key. A stat sheet registers each under its member's name followed by the key.</summary>
public sealed class StringStatsFloat : SerializableDictionary<string, StatsFloat>;
