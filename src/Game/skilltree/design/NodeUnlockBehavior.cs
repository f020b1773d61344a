namespace Pipstorm.Game;

public enum NodeUnlockBehavior
{
    /// <summary>Gets its first level when the tree starts.</summary>
    StartUnlocked,

    /// <summary>May be bought without a levelled neighbour.</summary>
    AlwaysUnlockable,

    /// <summary>May be bought once a node among its own connections has a level.</summary>
    RequiresConnection,
}
