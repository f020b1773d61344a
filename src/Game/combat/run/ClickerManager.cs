namespace Pipstorm.Game;

/// <summary>The player's own attack: a press on the ground strikes the nearest monster, and again while it is held.</summary>
public sealed class ClickerManager : Manager<ClickerManager>, ITickable
{
    private const float clickCD = 0.2f;
    private const float HintLingers = 0.5f;
    private const float EffectScatter = 23;

    private bool isHolding;

    /// <summary>Where the press was, in pixels, until its first strike.</summary>
    private Vector2? pressPoint;

    /// <summary>Seconds until a held press strikes again.</summary>
    private float currentTime;

    public required Camera2D Camera2D { get; init; }

    /// <summary>The part of the world that can be pressed.</summary>
    public required Rect Ground { get; init; }

    /// <summary>The hint that is shown until the first click.</summary>
    public required Node ClickHoldPanel { get; init; }

    public void ClickedOnGround(Vector2 MousePos)
    {
        var save = playerData.instance;
        if (!save.isShownClickHold)
        {
            save.isShownClickHold = true;
            Delay(HintLingers, () => ClickHoldPanel.Active = false);
        }
        if (EnemiesManager.instance.GetNearestEnemy(MousePos) is not { } enemy)
            return;

        var scatter = Rand.OnUnitSphere() * MathF.Cbrt(Rand.Range(0f, 1f)) * EffectScatter;
        FXManager.instance.SpawnGFX("MouseHitEffect", enemy.Position + new Vector2(scatter.X, scatter.Y), 1);
        enemy.TakeDamage(save.stats.ClickDamageCalculation());
    }

    public void Tick()
    {
        // The frame's last press decides, where it happened, though the pointer may have left for a panel since.
        bool isPressed = FunctionsNeeded.SafeGetMouseButtonDown(0);
        if (isPressed)
        {
            var pressed = FunctionsNeeded.PressPoint(0);
            isHolding = Stage.Current.Pointer.WidgetsAt(pressed).Count == 0;
            (currentTime, pressPoint) = (0, pressed);
        }

        // A tap that begins and ends within one frame still strikes once.
        if (isHolding && (isPressed || !FunctionsNeeded.SafeGetMouseButtonUp(0)))
            Hold();

        // The hold follows the button as the frame leaves it: a double click within the frame ends with it down.
        isHolding &= FunctionsNeeded.SafeGetMouseButton(0);
    }

    protected override void OnAwake() => ClickHoldPanel.Active = !playerData.instance.isShownClickHold;

    private void Hold()
    {
        currentTime -= Time.Delta;
        if (currentTime > 0)
            return;
        currentTime = clickCD;
        var point = Camera2D.ScreenToWorld(pressPoint ?? FunctionsNeeded.SafeMousePosition());
        pressPoint = null;
        if (point.X > Ground.X && point.X < Ground.Right && point.Y > Ground.Y && point.Y < Ground.Top)
            ClickedOnGround(point);
    }
}
