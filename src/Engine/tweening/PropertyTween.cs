namespace Pipstorm.Engine;

/// <summary>Moves up to four numbers of a node to new values, or punches them away from and back to where they are.</summary>
internal sealed class PropertyTween<T>(T target, Func<T, Vector4> get, Action<T, Vector4> set, Vector4 goal, float duration)
    : Tween(target, duration) where T : Node
{
    private Vector4? start;

    /// <summary>With a punch, the goal is the offset at the first and widest swing.</summary>
    public (int Vibrato, float Elasticity)? Punch { get; init; }

    private protected override void Show(float time)
    {
        var from = start ??= get(target);
        float progress = Duration > 0 ? time / Duration : 1;
        if (Punch is var (vibrato, elasticity))
            set(target, progress < 1 ? from + goal * Swing(Ease.At(progress), vibrato, elasticity) : from);
        else
            set(target, progress < 1 ? from + (goal - from) * Ease.At(progress) : goal);
    }

    private float Swing(float progress, int vibrato, float elasticity)
    {
        int swings = Math.Max(1, (int)(vibrato * Duration));
        float phase = Math.Clamp(progress, 0, 1) * swings;
        float swing = MathF.Sin(MathF.PI * phase) * (1 - MathF.Floor(phase) / swings);
        return swing < 0 ? swing * elasticity : swing;
    }
}
