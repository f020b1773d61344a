/*
 * Builds, colours and animates the pictures of a node. AddPictures sets up shape, ring and icon
 * once, Redraw matches them to the node's level, and RecolourRing alone is enough when only
 * affordability has changed. The ring's colour doubles as state: Draw reads it back on each call
 * to choose the glow.
 */
namespace Pipstorm.Game;

public sealed partial class TreeNode
{
    private const float punchDuration = 0.4f;
    private const float GlowSpread = 2.3f;
    private const double GlowPulseSeconds = 1.8;

    // A little below white, which leaves the level-up flash room to brighten it.
    private static readonly Color ShapeColor = new(0.9f, 0.9f, 0.9f);
    /// <summary>
    /// Works out at 0.9 + 0.7 × 0.1 = 0.97 per channel. Static fields initialise in textual order,
    /// so ShapeColor must stay above this line.
    /// </summary>
    private static readonly Color FlashColor = Color.Lerp(ShapeColor, Color.White, 0.7f);
    private static readonly Ease Swell = Ease.OutBackBy(2);
    private static readonly Ease Settle = Ease.OutElastic(0.8f, 0.3f);

    private readonly Sprite glow = Sprite.Load("ui/Glow");
    private Sequence? levelUpSequence;

    public Image NodeShape { get; } = new() { Color = ShapeColor };
    public Image NodeIcon { get; } = new();

    /// <summary>The ring that tells whether the node can be bought.</summary>
    public Image Highlighter { get; } = new();

    public void Redraw()
    {
        bool isUnlocked = TreeState.IsNodeUnlocked(NodeInfo);
        // A levelled node without a levelled shape falls back to the nonlevelled one, and with
        // neither it keeps the sprite it has.
        NodeShape.Sprite = (isUnlocked ? NodeInfo.LeveledNodeShape : null) ?? NodeInfo.NonleveledNodeShape ?? NodeShape.Sprite;
        NodeShape.LocalPosition = isUnlocked ? NodeInfo.LeveledShapeOffset : NodeInfo.NonleveledShapeOffset;
        NodeIcon.Color = NodeInfo.GetCurrentIconColor(isUnlocked);
        RecolourRing();
    }

    public void RecolourRing() => Highlighter.Color = TreeState.GetHighlighterColor(NodeInfo, TreeState.GetNodeLevel(NodeInfo));

    public void PlayLevelUpAnimation()
    {
        // An automator also buys behind a closed menu.
        if (!IsLive)
            return;
        // A second purchase can arrive mid-animation, so the old sequence stops and everything
        // returns to rest; otherwise the new one would start from half-finished values.
        levelUpSequence?.Stop();
        (Scale, NodeIcon.Scale, NodeIcon.Rotation, NodeShape.Color) = (Vector2.One, Vector2.One, 0, ShapeColor);
        levelUpSequence = new Sequence(this)
            .Append(this.ScaleTo(0.92f, 0.06f).Eased(Ease.InQuad))
            .Append(this.ScaleTo(1.25f, 0.12f).Eased(Swell))
            .Append(this.ScaleTo(1, punchDuration * 0.6f).Eased(Settle))
            .Join(NodeIcon.PunchScale(new Vector2(0.25f), punchDuration * 0.7f, 5, 0.4f).Eased(Ease.OutBack).After(0.06f))
            .Join(NodeIcon.PunchRotation(12, punchDuration * 0.6f, 6, 0.4f).Eased(Ease.OutBack).After(0.08f))
            .Join(NodeShape.TintTo(FlashColor, 0.08f).After(0.06f))
            .Join(NodeShape.TintTo(ShapeColor, 0.2f).Eased(Ease.InOutQuad).After(0.14f));
    }

    /// <summary>
    /// The node glows in its ring's colour, pulsing when it can be paid for, and once complete in that of its links.
    /// Any node lights up when hovered.
    /// </summary>
    protected override void Draw(in DrawContext context)
    {
        // The order of cases matters: hovering comes first, so a hovered node doesn't pulse. The
        // pulse factor swings between 0.6 and 1 every 1.8 seconds, and needs the ring to hold
        // exactly the node's purchasable colour. Any other visible ring colour passes through
        // unchanged and glows steadily.
        var color = Highlighter.Color;
        if (IsHovered)
            color = color.A > 0 ? color : Theme.Muted.Faded(0.6f);
        else if (color == NodeInfo.PurchasableHighlighterColor)
            color = color.Faded(0.8f + 0.2f * (float)Math.Sin(Time.Now * Math.Tau / GlowPulseSeconds));
        else if (color.A <= 0 && TreeState.IsNodeUnlocked(NodeInfo))
            color = NodeInfo.UnlockedLinkColor.Faded(0.55f);
        if (color.A <= 0)
            return;
        // A node of size 60 gets a glow 138 wide, reaching 39 beyond each edge.
        var area = Rect.Around(Vector2.Zero, Size * GlowSpread);
        context.Canvas.DrawSprite(glow, Rect.Unit, area, context.ToWorld, color.Faded(context.Alpha), Blend.Additive);
    }

    private void AddPictures()
    {
        // Added from back to front: shape, ring, icon. Sizes are read only here, so Redraw doesn't
        // pick up a later change to them.
        Add(NodeShape).Size = Size;
        Add(Highlighter).Size = new Vector2(NodeInfo.HighlighterShapeSize);
        (Highlighter.Sprite, Highlighter.LocalPosition) = (NodeInfo.HighlighterShape, NodeInfo.HighlighterOffset);
        Add(NodeIcon).Active = NodeInfo.NodeIcon != null;
        (NodeIcon.Sprite, NodeIcon.LocalPosition) = (NodeInfo.NodeIcon, NodeInfo.NodeIconOffset);
        FunctionsNeeded.ConstrainImageSize(NodeIcon, NodeInfo.NodeIconSize, NodeInfo.NodeIconSize);
    }
}
