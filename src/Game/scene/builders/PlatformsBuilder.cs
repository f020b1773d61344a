/*
 * Builds the side panel of the dice platforms and returns the DLCManager that works with it. One
 * slot for each platform goes into a grid of four columns, sorted by OrderInDLC, and three
 * counters share a row at the bottom. The HUD's platforms button also gets a mark, which starts
 * inactive.
 */
namespace Pipstorm.Game;

public static class PlatformsBuilder
{
    private static readonly Vector2 SlotSize = new(176, 124);

    public static DLCManager Build(GameScene scene)
    {
        var button = scene.Hud.PlatformsButton;
        // The callback looks up DLCManager.instance only when it runs, since the manager is
        // created further down, out of this very panel.
        var panel = new SidePanel(Ui.Translated("Platforms_Title"), 800, 600, () => DLCManager.instance.ClickedOnShowHideDLCUI())
        {
            Button = button,
        };
        var body = scene.Panels.Add(panel).Body;
        var grid = body.Add(new Grid(4, SlotSize) { Fits = Axes.Both, Spacing = new Vector2(10) }.At(Anchors.Top, 0, -74));
        var counters = body.Add(new Row { Fits = Axes.Both, Spacing = 10 }.At(Anchors.Bottom, 0, 30));
        var mark = button.Add(new Image("ui/NewMark") { Active = false }.At(Anchors.TopRight, 6, 6));

        return new DLCManager
        {
            DLCViewPanel = panel,
            ShowHideDLCViewButton = button,
            Slots = [.. DatabaseManager.DicePlatformList.OrderBy(info => info.OrderInDLC).Select(AddSlot)],
            CounterTexts = [AddCounter(), AddCounter(), AddCounter()],
            UnlockNotification = mark,
        };

        PlatformSlot AddSlot(DicePlatformInfo platform) => grid.Add(new PlatformSlot(platform, SlotSize));

        Label AddCounter() => counters.Add(Ui.Plate("ui/PanelInset", 238, 90)).Add(Ui.Text("", Theme.BodyText, 218, 78));
    }
}
