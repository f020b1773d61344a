namespace Pipstorm.Game;

/// <summary>Grass to Lava double as the biomes.</summary>
public enum Currencies { Gold = 1, Grass, Desert, Winter, Dungeon, Lava, Evil, Turret, Map }
