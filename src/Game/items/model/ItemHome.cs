namespace Pipstorm.Game;

/// <summary>Where the item of a slot lives.</summary>
public enum ItemHome { Inventory, Equipped, Shop, Map, MapReward }
