/*
 * Walks a monster in a straight line to a point. MoveStopEnemy delays StartWalking, which sets the
 * velocity once; Walk, run from Tick while isMoving holds, only watches for arrival and calls
 * StopWalking.
 */
namespace Pipstorm.Game;

public sealed partial class EnemySelfer
{
    private const float ArrivalDistance = 10;

    private Vector2 PosToMoveToward;

    /// <summary>World units a second.</summary>
    public float movementSpeed { get; init; }

    public bool isMoving { get; private set; }

    /// <summary>Orders a walk to the target after a wait, or a stop at once. Some kinds never walk.</summary>
    public void MoveStopEnemy(bool isMove, Vector2 target, float WaitTime)
    {
        if (enemyType is EnemyType.TreasureChest or EnemyType.Wolf or EnemyType.Golem)
            return;
        if (isMove)
            Delay(WaitTime, () => StartWalking(target));
        else
            StopWalking();
    }

    private void StartWalking(Vector2 target)
    {
        // The monster may have died during the wait.
        if (isDead)
            return;
        isMoving = true;
        PosToMoveToward = target;
        MyRB.Velocity = (target - Position).Normalized() * movementSpeed;
        SetGraphicScale(DesktopManager.IsCompact, facesRight: target.X >= Position.X);
        ChangeAnimation(Animations.Walk, true);
        UpdateDrawingOrder();
    }

    private void Walk()
    {
        UpdateDrawingOrder();
        if (Vector2.Distance(Position, PosToMoveToward) <= ArrivalDistance)
            StopWalking();
    }

    /// <summary>
    /// Also runs for pulls and deaths. MarkDead sets isDead first, so ChangeAnimation then refuses
    /// this Idle and the death animation is not preceded by it.
    /// </summary>
    private void StopWalking()
    {
        isMoving = false;
        MyRB.Velocity = Vector2.Zero;
        ChangeAnimation(Animations.Idle, true);
        UpdateDrawingOrder();
    }
}
