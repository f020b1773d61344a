namespace Pipstorm.Playtest;

/// <summary>Chooses where the monkey points next: mostly at something that would answer.</summary>
public sealed class Controls(HeadlessGame game, Random random)
{
    private const int Attempts = 12;

    private readonly List<Widget> live = [];

    /// <summary>A control that a player could point at now. With a neighbour given, one that lies near it in the scene.</summary>
    public Widget? Choose(Widget? neighbour = null)
    {
        live.Clear();
        Gather(neighbour is { IsLive: true } ? SurroundingsOf(neighbour) : game.Scene.CameraUI.Root);

        // Each family of siblings gets the same chance, or the skill tree would drown out the lone button beside it.
        var families = live.GroupBy(widget => (widget.Parent, widget.GetType())).Select(family => family.ToList()).ToList();
        for (int attempt = 0; attempt < Attempts && families.Count > 0; attempt++)
        {
            var family = families[random.Next(families.Count)];
            var widget = family[random.Next(family.Count)];
            if (random.NextDouble() < AppealOf(widget) && game.CanReach(widget))
                return widget;
        }
        return null;
    }

    /// <summary>A control of this type that passes the test and that a player could point at now.</summary>
    public T? Find<T>(Func<T, bool> isWanted) where T : Widget
    {
        live.Clear();
        Gather(game.Scene.CameraUI.Root);
        var wanted = live.OfType<T>().Where(isWanted).ToArray();
        random.Shuffle(wanted);
        return wanted.Take(Attempts).FirstOrDefault(game.CanReach);
    }

    /// <summary>What undoes much is rare, or the game would stay at its start. What is greyed out is still worth a try.</summary>
    private static double AppealOf(Widget widget) => widget switch
    {
        _ when widget == ResetManager.instance.RebirthMenu.RebirthButton => 0.01,
        _ when widget.Closest<BiomePlace>() != null => 0.15,
        _ when widget == InventoryTabsManager.instance.SellAllButton => 0.2,
        _ when widget == SettingsManager.instance.SettingsUI.QuitButton => 0.2,
        Button { Interactable: false } or ItemSlotSelfer { Item: null } => 0.15,
        Button or ItemSlotSelfer or TreeNode or Slider => 1,
        _ => 0.3,
    };

    private Node SurroundingsOf(Node node)
    {
        for (int steps = random.Next(1, 5); steps > 0 && node.Parent is { } parent && node != game.Scene.CameraUI.Root; steps--)
            node = parent;
        return node;
    }

    private void Gather(Node node)
    {
        if (!node.Active || node.IgnoresPointer)
            return;
        if (node is Widget { TakesPointer: true } widget && IsOnScreen(widget))
            live.Add(widget);
        for (int i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i]);
    }

    private bool IsOnScreen(Widget widget) =>
        new Rect(Vector2.Zero, game.Platform.Window.Size).Contains(HeadlessHost.ScreenPointOf(widget));
}
