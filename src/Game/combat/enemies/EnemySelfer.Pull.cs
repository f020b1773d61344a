namespace Pipstorm.Game;

public sealed partial class EnemySelfer
{
    private Routine? PullingCo;

    /// <summary>Drags the monster to a point in so many seconds. A wall, its death or another pull ends that early.</summary>
    public void PullMeToLocation(Vector2 Pos, float duration)
    {
        PullingCo?.Stop();
        if (isDead)
            return;
        StopWalking();
        PullingCo = StartRoutine(Pull(Pos, duration));
    }

    private IEnumerator<Wait> Pull(Vector2 target, float duration)
    {
        var start = Position;
        List<Collider> walls = [];
        float elapsed = 0;
        do
        {
            yield return Wait.NextFrame;
            elapsed += Time.Delta;
            Position = elapsed < duration ? Vector2.Lerp(start, target, elapsed / duration) : target;
            UpdateDrawingOrder();
        }
        while (elapsed < duration && MyCol.Overlap(PhysicsLayers.Wall, walls) == 0);
    }
}
