namespace Pipstorm.Game;

/// <summary>The player's own attack: a press on the ground strikes the nearest monster, and again while it is held.</summary>
public sealed class ClickerManager : Manager<ClickerManager>, ITickable
{
    private const float clickCD = 0.2f;
    private const float HintLingers = 0.5f;
    private const float EffectScatter = 23;

    private bool isHolding;

    /// <summary>Seconds until a held press strikes again.</summary>
    private float currentTime;

    public required Camera2D Camera2D { get; init; }

    /// <summary>The part of the world that can be pressed.</summary>
    public required Rect Ground { get; init; }

    /// <summary>The hint that is shown until the first click.</summary>
    public required Node ClickHoldPanel { get; init; }

    public static bool IsMouseOverUi => Stage.Current.Pointer.Top != null;

    public Vector2 MouseWorldPosition() => FunctionsNeeded.MouseWorldPosition(Camera2D);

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
        if (FunctionsNeeded.SafeGetMouseButtonDown(0) && !IsMouseOverUi)
            (isHolding, currentTime) = (true, 0);

        // A tap that begins and ends within one frame still strikes once.
        bool isReleased = FunctionsNeeded.SafeGetMouseButtonUp(0);
        if (isHolding && (!isReleased || FunctionsNeeded.SafeGetMouseButtonDown(0)))
            Hold();
        isHolding &= !isReleased;
    }

    protected override void OnAwake() => ClickHoldPanel.Active = !playerData.instance.isShownClickHold;

    private void Hold()
    {
        currentTime -= Time.Delta;
        if (currentTime > 0)
            return;
        currentTime = clickCD;
        var point = MouseWorldPosition();
        if (point.X > Ground.X && point.X < Ground.Right && point.Y > Ground.Y && point.Y < Ground.Top)
            ClickedOnGround(point);
    }
}
