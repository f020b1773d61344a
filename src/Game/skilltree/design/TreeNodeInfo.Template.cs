/*
 * Resolves a node's currencies and look afresh at each read, so a change to the template reaches
 * the nodes that don't override it. Five flags split the properties into groups, and a getter
 * hands its group's flag to Source, which picks the template to read. Setters bypass that choice,
 * so a written value stays hidden while the flag is off and a template is set.
 */
namespace Pipstorm.Game;

// Each group of properties reads the template, unless its flag is set or there is none. Setters write the node's own values.
public sealed partial class TreeNodeInfo
{
    /// <summary>
    /// Starts with the template defaults, so a node without a template still has one currency,
    /// Gold, for Biome to read.
    /// </summary>
    private TreeNodeTemplate _own = new();

    public TreeNodeTemplate? Template;
    public bool OverrideCostCurrencies;
    public bool OverrideNodeShape;
    public bool OverrideShapeSize;
    public bool OverrideIconSize;
    public bool OverrideColors;

    /// <summary>
    /// Biome takes the first entry, so the list must not be empty, and switching the flag can move
    /// the node to another biome. The getter returns the source's own list: adding to it while the
    /// template is in use changes every node on that template.
    /// </summary>
    public List<Currencies> NodeCostCurrencies
    {
        get => Source(OverrideCostCurrencies).NodeCostCurrencies;
        set => _own.NodeCostCurrencies = value;
    }

    public Sprite? NonleveledNodeShape
    {
        get => Source(OverrideNodeShape).NonleveledNodeShape;
        set => _own.NonleveledNodeShape = value;
    }

    public Sprite? LeveledNodeShape
    {
        get => Source(OverrideNodeShape).LeveledNodeShape;
        set => _own.LeveledNodeShape = value;
    }

    /// <summary>
    /// This group's flag also covers both shape offsets and the ring's size and offset, so
    /// overriding one means owning all five.
    /// </summary>
    public float ShapeSize
    {
        get => Source(OverrideShapeSize).ShapeSize;
        set => _own.ShapeSize = value;
    }

    public Vector2 NonleveledShapeOffset
    {
        get => Source(OverrideShapeSize).NonleveledShapeOffset;
        set => _own.NonleveledShapeOffset = value;
    }

    public Vector2 LeveledShapeOffset
    {
        get => Source(OverrideShapeSize).LeveledShapeOffset;
        set => _own.LeveledShapeOffset = value;
    }

    public float HighlighterShapeSize
    {
        get => Source(OverrideShapeSize).HighlighterShapeSize;
        set => _own.HighlighterShapeSize = value;
    }

    public Vector2 HighlighterOffset
    {
        get => Source(OverrideShapeSize).HighlighterOffset;
        set => _own.HighlighterOffset = value;
    }

    public float NodeIconSize
    {
        get => Source(OverrideIconSize).NodeIconSize;
        set => _own.NodeIconSize = value;
    }

    public Vector2 NodeIconOffset
    {
        get => Source(OverrideIconSize).NodeIconOffset;
        set => _own.NodeIconOffset = value;
    }

    /// <summary>
    /// The ring's sprite follows the colour flag, although its size and offset follow the shape
    /// size flag.
    /// </summary>
    public Sprite? HighlighterShape
    {
        get => Source(OverrideColors).HighlighterShape;
        set => _own.HighlighterShape = value;
    }

    public Color DefaultHighlighterColor
    {
        get => Source(OverrideColors).DefaultHighlighterColor;
        set => _own.DefaultHighlighterColor = value;
    }

    public Color PurchasableHighlighterColor
    {
        get => Source(OverrideColors).PurchasableHighlighterColor;
        set => _own.PurchasableHighlighterColor = value;
    }

    public Color InsufficientCurrencyHighlighterColor
    {
        get => Source(OverrideColors).InsufficientCurrencyHighlighterColor;
        set => _own.InsufficientCurrencyHighlighterColor = value;
    }

    public Color UnlockedIconColor
    {
        get => Source(OverrideColors).UnlockedIconColor;
        set => _own.UnlockedIconColor = value;
    }

    public Color LockedIconColor
    {
        get => Source(OverrideColors).LockedIconColor;
        set => _own.LockedIconColor = value;
    }

    public Color UnlockedLinkColor
    {
        get => Source(OverrideColors).UnlockedLinkColor;
        set => _own.UnlockedLinkColor = value;
    }

    public Color LockedLinkColor
    {
        get => Source(OverrideColors).LockedLinkColor;
        set => _own.LockedLinkColor = value;
    }

    /// <summary>
    /// With a ShapeSize of 80 in the template and 60 in _own, the node reads 80 while the flag is
    /// off, and 60 once it is on or Template is null.
    /// </summary>
    private TreeNodeTemplate Source(bool isOverridden) => isOverridden ? _own : Template ?? _own;
}
