namespace Pipstorm.Game;

/// <summary>The cameras and their layers, back to front, which the builders fill. Units are pixels at 1920 by 1080.</summary>
public sealed class GameScene
{
    public const float ArenaCenterX = -265;

    /// <summary>Where a window opens in the full layout: over the arena, between the level plate and the dice.</summary>
    public static readonly Vector2 PanelCenter = new(ArenaCenterX, 70);

    /// <summary>All that the interface camera sees in the compact layout.</summary>
    public static readonly Rect CompactView = Rect.Around(new Vector2(ArenaCenterX, 210), new Vector2(1066, 600));

    private GameScene(Stage stage)
    {
        Camera2D = stage.AddCamera(new Camera2D("Main Camera_2D") { Background = Theme.Ink });
        Backdrop = Camera2D.Root.Add(new Node());
        Ground = Camera2D.Root.Add(new Node());
        Shots = Camera2D.Root.Add(new Node());
        Actors = Camera2D.Root.Add(new Node { SortsChildren = true });
        Projectiles = Camera2D.Root.Add(new Node());
        Effects = Camera2D.Root.Add(new Node());

        Camera3D = stage.AddCamera(DiceBoardBuilder.BuildCamera());

        CameraUI = stage.AddCamera(new Camera2D("UICamera"));
        Floaters = CameraUI.Root.Add(new Node { IgnoresPointer = true });
        Hud = CameraUI.Root.Add(new Hud(this));
        RebirthLayer = CameraUI.Root.Add(new Node());
        UnderRightUI = CameraUI.Root.Add(new Node());
        RightTabs = CameraUI.Root.Add(new Node { Active = false });
        RightUI = CameraUI.Root.Add(Ui.Plate("ui/Panel", 500, 1080).At(Anchors.Center, 710));
        RightTop = RightUI.Add(new Widget { Size = new Vector2(500, 480) }.At(Anchors.Top, 0, -12));
        RightUI.Add(new Image("ui/Logo") { Scale = new Vector2(0.8f) }.At(Anchors.Center, 0, -8));
        RightBottom = RightUI.Add(new Widget { Size = new Vector2(500, 480) }.At(Anchors.Bottom));
        Inventories = RightBottom.Add(new InventoryArea());
        Panels = CameraUI.Root.Add(new Node());
        Tooltips = CameraUI.Root.Add(new Node());
        Tooltip = Tooltips.Add(new TooltipController());

        AtLeftEdge = [RebirthLayer];
        AtRightEdge = [RightUI, Hud.Menu];
    }

    public Camera2D Camera2D { get; }
    public Node Backdrop { get; }

    /// <summary>What lies flat under the monsters' feet.</summary>
    public Node Ground { get; }

    /// <summary>What dice and turrets fire: behind the monsters, which hundreds of shots would otherwise hide.</summary>
    public Node Shots { get; }

    /// <summary>Monsters and turrets, sorted by <see cref="Node.Order"/>.</summary>
    public Node Actors { get; }

    /// <summary>What skills send.</summary>
    public Node Projectiles { get; }

    public Node Effects { get; }

    /// <summary>Shows the dice board over the arena.</summary>
    public Camera3D Camera3D { get; }

    public Camera2D CameraUI { get; }
    public Node Floaters { get; }
    public Hud Hud { get; }
    public Node RebirthLayer { get; }

    /// <summary>For a window that is used together with the inventories, which slide over it in the compact layout.</summary>
    public Node UnderRightUI { get; }

    /// <summary>The tabs that slide the right-hand panel into the compact layout.</summary>
    public Node RightTabs { get; }

    /// <summary>The right-hand panel. The compact layout shows one of its two parts at a time.</summary>
    public Widget RightUI { get; }

    /// <summary>The feature on offer and the powers.</summary>
    public Widget RightTop { get; }

    /// <summary>The inventories.</summary>
    public Widget RightBottom { get; }

    public InventoryArea Inventories { get; }
    public Node Panels { get; }
    public Node Tooltips { get; }
    public TooltipController Tooltip { get; }

    public List<DesktopPositioning> DesktopPositionings { get; } = [];

    /// <summary>What keeps to the left side when the screen is a phone's, which is wider and may have a notch.</summary>
    public List<Node> AtLeftEdge { get; }

    /// <summary>The same for the right side.</summary>
    public List<Node> AtRightEdge { get; }

    /// <summary>Builds the game on an empty stage and starts it.</summary>
    public static GameScene Start(Stage stage, bool isMobile)
    {
        var scene = new GameScene(stage);
        stage.Root.Add(new ManagerOfTheGame(scene, isMobile)).StartUp();
        return scene;
    }

    /// <summary>Gives a node that is in its place for the full layout a second local position for the compact one.</summary>
    public T InCompact<T>(T node, Vector2 position, float? scale = null) where T : Node
    {
        DesktopPositionings.Add(new DesktopPositioning(node, position, node.LocalPosition, scale));
        return node;
    }
}
