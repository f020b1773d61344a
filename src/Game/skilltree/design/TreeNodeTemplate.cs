namespace Pipstorm.Game;

/// <summary>The cost currencies and the look that nodes share.</summary>
public sealed class TreeNodeTemplate : DesignRecord
{
    public List<Currencies> NodeCostCurrencies = [Currencies.Gold];
    public Sprite? NonleveledNodeShape;
    public Sprite? LeveledNodeShape;
    public float ShapeSize = 60;
    public Vector2 NonleveledShapeOffset;
    public Vector2 LeveledShapeOffset;

    // The highlighter is the ring that tells whether a node can be bought.
    public Sprite? HighlighterShape;
    public float HighlighterShapeSize = 60;
    public Vector2 HighlighterOffset;
    public Color DefaultHighlighterColor = new(1, 1, 1, 0);
    public Color PurchasableHighlighterColor = new(0, 1, 0, 1);
    public Color InsufficientCurrencyHighlighterColor = new(1, 235 / 255f, 4 / 255f, 1);

    public float NodeIconSize = 40;
    public Vector2 NodeIconOffset;
    public Color UnlockedIconColor = new(1, 1, 1, 1);
    public Color LockedIconColor = new(0.5f, 0.5f, 0.5f, 1);
    public Color UnlockedLinkColor = new(1, 1, 1, 1);
    public Color LockedLinkColor = new(0.5f, 0.5f, 0.5f, 1);

    public static TreeNodeTemplate CreateDefault() => new() { functionName = "Default Template" };

    /// <summary>The copy has a list of currencies of its own, which is never empty.</summary>
    internal TreeNodeTemplate Copy()
    {
        var copy = (TreeNodeTemplate)MemberwiseClone();
        copy.NodeCostCurrencies = NodeCostCurrencies is { Count: > 0 } ? [.. NodeCostCurrencies] : [Currencies.Gold];
        return copy;
    }
}
