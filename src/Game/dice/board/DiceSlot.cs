namespace Pipstorm.Game;

/// <summary>One place on the board: a die on its platform, its result above it and the damage of its roll below.</summary>
public sealed class DiceSlot : Node3D
{
    /// <summary>Makes one unit of the flat parts a pixel of the full layout.</summary>
    public const float Resolution = 110;

    /// <summary>From the middle of the die. Low enough for the die's front edge to stand on the platform's top.</summary>
    private static readonly Vector2 PlatformHome = new(0, -57);

    private static readonly ParticleStyle Dust = new()
    {
        Sprite = Sprite.Load("ui/Glow"),
        Burst = 14,
        Lifetime = (0.25f, 0.45f),
        Area = new Vector2(70, 14),
        Speed = (60, 170),
        Drag = 4,
        Size = (30, 56),
        Color = Theme.Cream.Faded(0.7f),
        AlphaOverLife = LifeCurve.FadeOut,
    };

    private readonly Func<string> damageText;

    public DiceSlot(DiceSelfer die)
    {
        Die = Add(die);

        var below = Add(new PlaneNode { FacesCamera = true, Resolution = Resolution });
        Platform = below.Add(new SpriteNode("platforms/Stone") { LocalPosition = PlatformHome });
        below.Add(new DieShadow(die.AccDF) { LocalPosition = PlatformHome + new Vector2(4, -3) });
        var dust = below.Add(new ParticleEffect(Dust) { LocalPosition = PlatformHome, Active = false });
        die.AccDF.OnTouchdown += () =>
        {
            dust.Active = true;
            dust.Play();
        };

        var above = Add(new PlaneNode { FacesCamera = true, Resolution = Resolution, IsInFront = true });
        ResultText = above.Add(Ui.Text("", 42, width: 196, height: 130).At(Anchors.Bottom, 0, 84));
        ResultText.LinePitch = 0.92f;
        ResultText.Outline = 0.14f;
        ResultText.Alignment = Anchors.Bottom;
        ResultBreather = above.Add(new Breather(ResultText)
        {
            isPopOnStart = false,
            isBreathingOnCall = true,
            isBreathAfterPop = false,
            popScaleFactor = 1.25f,
            popDuration = 0.2f,
        });
        DamageText = above.Add(Ui.Text("", 28).At(Anchors.Center, 0, -143));
        DamageText.Color = Color.Hex("#ffc2ad");
        damageText = () => "<sprite name=Damage> " + DamageTotal.ToReadable();
    }

    public DiceSelfer Die { get; }
    public SpriteNode Platform { get; }
    public Label ResultText { get; }
    public Breather ResultBreather { get; }
    public Label DamageText { get; }

    /// <summary>What the die has dealt since it last began to fire.</summary>
    public double DamageTotal { get; private set; }

    public void AddDamage(double damage)
    {
        DamageTotal += damage;
        DamageText.SetTextLater(damageText);
    }

    public void ResetDamage() => (DamageTotal, DamageText.Text) = (0, "");

    public void StandOn(DicePlatformInfo platform)
    {
        Platform.Sprite = platform.platformIcon;
        Platform.Scale = new Vector2(platform.scale);
        Platform.LocalPosition = PlatformHome + platform.offset;
    }
}
