namespace Pipstorm.Game;

/// <summary>What the tree does with the nodes that cannot be bought yet, and with their links.</summary>
public enum InaccessibleNodeDisplayMode { Hide, Show }
