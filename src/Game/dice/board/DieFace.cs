namespace Pipstorm.Game;

/// <summary>
/// The picture on one side of a die. The number takes the middle as the side turns upward and leaves it to the emblem as it
/// turns away, so that a die at rest shows one large number only.
/// </summary>
public sealed class DieFace : Node
{
    private static readonly Vector2 NumberCorner = new(-22, 21);
    private static readonly Vector2 EmblemCorner = new(20, 17);

    private readonly PlaneNode side;
    private readonly SpriteNode trim;
    private readonly SpriteNode emblem;
    private bool hasBonus;

    public DieFace(PlaneNode side)
    {
        this.side = side;
        trim = Add(new SpriteNode());
        emblem = Add(new SpriteNode());
        Number = Add(Ui.Text("", 68));
        Number.LinePitch = 0.88f;
    }

    public Label Number { get; }

    public void Dress(DiceInfo design, DieShape shape) => (trim.Sprite, emblem.Sprite) = (shape.Trim, design.Material_Icon);

    public void ShowValue(int baseValue, int bonus, Color color)
    {
        hasBonus = bonus > 0;
        Number.Color = color;
        Number.Text = hasBonus ? $"{baseValue}\n<color=#98faa5><size=50%>+{bonus}" : $"{baseValue}";
    }

    // PERF: arranged here and not in a tick, so that a game that is not drawn pays nothing for it.
    protected override void Draw(in DrawContext context)
    {
        float upward = Math.Clamp(Vector3.Transform(-Vector3.UnitZ, side.Rotation3D).Y * 2.5f, 0, 1);
        var (middle, size) = hasBonus ? (new Vector2(-9, 1), 0.8f) : (new Vector2(-10, 0), 1);
        Number.LocalPosition = Vector2.Lerp(NumberCorner, middle, upward);
        Number.Scale = new Vector2(float.Lerp(0.3f, size, upward));
        Number.Rotation = DiceSelfer.TurnDegrees * 0.75f * upward;
        Number.Alpha = upward;
        emblem.LocalPosition = EmblemCorner * upward;
        emblem.Scale = new Vector2(float.Lerp(0.7f, 0.29f, upward));
    }
}
