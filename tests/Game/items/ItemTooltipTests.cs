/*
 * Checks where the item tooltip stands and when it shows. One test moves the mouse over a real
 * slot and changes its item; the other calls ShowTooltip directly at the corners of the view for
 * several window sizes. Each step is followed by a short run, so the panel is measured after it
 * has had time to appear or go.
 */
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

public sealed class ItemTooltipTests : ItemFixture
{
    private static ItemTooltipManager Tooltip => ItemTooltipManager.instance;

    [Fact]
    public void It_stands_beside_the_item_under_the_mouse_and_follows_what_becomes_of_it()
    {
        var slot = Give(ItemKind.Stone);
        Game.Hover(slot);
        Game.Run(0.3);
        // The gap goes from the panel's right edge to the slot's left edge, so the panel stands to
        // the left, about 15 units away.
        Assert.InRange(slot.WorldBounds.X - Tooltip.Panel.WorldBounds.Right, 14, 16);
        Assert.Equal(2, Tooltip.Panel.ShownLines.Count);
        Assert.False(Tooltip.Panel.ActionButton.IsLive);

        // The mouse stays where it is, so the panel has to go because the item went.
        ItemKind.Stone.Manager.Remove(slot.SlotIndex);
        Game.Run(0.3);
        Assert.False(Tooltip.Panel.IsLive);

        // The new stone must land in the same slot for the click to find it. Being Epic it shows 4
        // lines where the first showed 2.
        ItemKind.Stone.Manager.Add(ItemSetUp.Make(ItemKind.Stone, Rarity.Epic));
        Game.Click(slot);
        Game.Run(0.3);
        Assert.Equal((true, 4), (Tooltip.Panel.IsLive, Tooltip.Panel.ShownLines.Count));

        Game.MoveAway();
        Game.Run(0.3);
        Assert.False(Tooltip.Panel.IsLive);
    }

    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(1280, 720, false)]
    [InlineData(3840, 2160, false)]
    [InlineData(720, 404, true)]
    public void Even_the_longest_stays_in_view_from_every_corner(int width, int height, bool isCompact)
    {
        var camera = Game.Scene.CameraUI;
        Game.Platform.Window.Size = new Vector2(width, height);
        Tooltip.DesktopMode(isCompact);
        // The compact row sets the camera by hand; its orthographic size is half the height that
        // it shows.
        if (isCompact)
            (camera.Position, camera.OrthographicSize) = (GameScene.CompactView.Center, GameScene.CompactView.Height / 2);

        foreach (var data in new[] { ItemSetUp.LongestTooltip(), ItemSetUp.Make(ItemKind.Dice, Rarity.Mythic).GetTooltipData() })
        {
            foreach (var corner in new[] { Anchors.TopLeft, Anchors.TopRight, Anchors.BottomLeft, Anchors.BottomRight })
            {
                // The anchor lies 40 units inside a corner, which leaves a long panel no room on
                // the outer sides.
                Tooltip.ShowTooltip(camera.View.Inflated(-40).At(corner), 36, data, isAnimate: true);
                Game.Run(0.3);
                Assert.True(camera.View.Contains(Tooltip.Panel.WorldBounds));
                // A long panel may shrink to 0.7 to fit, but no panel may be enlarged.
                Assert.InRange(Tooltip.Panel.Scale.X, 0.7, 1);
                Assert.All(Tooltip.Panel.ShownLines, line => Assert.True(Tooltip.Panel.WorldBounds.Contains(line.WorldBounds)));
            }
        }
    }
}
