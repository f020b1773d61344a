namespace Pipstorm.Game;

/// <summary>One floating text: it pops up, rises and drifts, fades away and returns to its pool.</summary>
public sealed class TextSelfFloating : Node, ITickable
{
    private const float NoDrift = 0.1f;
    private const float PopDuration = 0.18f;

    /// <summary>What a number of five or six characters covers, in font sizes.</summary>
    private static readonly Vector2 Room = new(3.2f, 1);

    private Vector2 start;
    private Vector2 travel;
    private float riseTime;
    private float age;

    public required Label Label { get; init => field = Add(value); }
    public required string MyObjectPoolKey { get; init; }
    public float WaitSecBeforeDestroy { get; init; } = 1.5f;

    /// <summary>How far it rises, and in what time. Each varies by a factor from RandomFrom to RandomTo.</summary>
    public float YFinal { get; init; }
    public float YMovingDuration { get; init; }
    public float RandomFrom { get; init; } = 1;
    public float RandomTo { get; init; } = 1;

    /// <summary>The range of the sideways drift.</summary>
    public Vector2 XFromTo { get; init; }

    public float WaitAfterMovingY { get; init; }
    public float FadingDuration { get; init; }
    public float MaxScaleAfterMovement { get; init; } = 1;
    public float ScaleDuration { get; init; }

    /// <summary>The size at which the text appears, before it springs to its own.</summary>
    public float PopScale { get; init; } = 1;

    public void TakeInfo(string Number)
    {
        Label.Text = Number;
        start = LocalPosition;
        riseTime = YMovingDuration * Rand.Range(RandomFrom, RandomTo);
        travel.Y = YFinal * Rand.Range(RandomFrom, RandomTo);
        travel.X = Math.Abs(XFromTo.Y - XFromTo.X) > NoDrift ? Rand.Range(XFromTo.X, XFromTo.Y) : 0;
        age = 0;
        var restingPlace = Rect.Around(start + travel + Label.LocalPosition, Room * Label.FontSize);
        FloatingNumbersManager.instance.Legible.Admit(Label, restingPlace, seconds: riseTime + WaitAfterMovingY);
        Pose();
    }

    public void Tick()
    {
        age += Time.Delta;
        if (age < WaitSecBeforeDestroy)
            Pose();
        else
            FloatingNumbersManager.instance.Return(this);
    }

    // PERF: hundreds start every second, so the motion is worked out from the age and needs no tweens.
    private void Pose()
    {
        LocalPosition = start + travel * Progress(Ease.OutCubic, 0, riseTime);
        Alpha = 1 - Progress(Ease.OutQuad, riseTime + WaitAfterMovingY, FadingDuration);
        Scale = new Vector2(float.Lerp(1, MaxScaleAfterMovement, Progress(Ease.OutQuad, riseTime, ScaleDuration)));
        Label.Scale = new Vector2(float.Lerp(PopScale, 1, Progress(Ease.OutBack, 0, PopDuration)));
    }

    private float Progress(Ease ease, float from, float duration) =>
        age <= from ? 0 : age >= from + duration ? 1 : ease.At((age - from) / duration);
}
