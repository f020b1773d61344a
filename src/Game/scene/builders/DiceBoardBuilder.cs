namespace Pipstorm.Game;

/// <summary>The dice's camera and what it shows.</summary>
public static class DiceBoardBuilder
{
    /// <summary>
    /// The middle of the middle die. It is chosen for the compact layout's camera, and the full layout's for it, so that in
    /// both the dice stand on the ledge below the arena's bottom wall.
    /// </summary>
    private static readonly Vector3 BoardCentre = new(0, -9.28f, 18.2f);

    /// <summary>As it stands in the full layout, with its axis on the middle of the arena.</summary>
    public static Camera3D BuildCamera() => new("3DCamera")
    {
        Position = new Vector3(0, 24.76f, -8.56f),
        Rotation = Rotations.Euler(new Vector3(48, 0, 0)),
        FocalLength = 89,
        SensorSize = new Vector2(36, 24),
        LensShift = new Vector2(0.138f, 0),
        Features = { ContactOutlineFeature.ForLayer(0) },
    };

    public static DiceVisualManager Build(GameScene scene, out BarSelfer speedBar)
    {
        var board = scene.Camera3D.Root.Add(new Node3D { LocalPosition3D = BoardCentre });
        var slots = new DiceSlot[DatabaseManager.MaxNumberOfEquippedDice];
        for (int slot = 0; slot < slots.Length; slot++)
        {
            slots[slot] = board.Add(new DiceSlot(new DiceSelfer(scene.Camera3D, scene.Camera2D)));
            scene.InCompact(slots[slot].DamageText, new Vector2(0, -118));
        }

        var bar = Ui.Bar(620, 26, Theme.Gold, out var fill).At(Anchors.Center, 0, -188);
        board.Add(new PlaneNode { FacesCamera = true, Resolution = DiceSlot.Resolution }).Add(bar);
        scene.InCompact(bar, new Vector2(0, -150));
        speedBar = new BarSelfer(fill);
        return new DiceVisualManager(slots) { RollBar = bar };
    }
}
