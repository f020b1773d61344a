/*
 * Keeps a projectile on a circle: TakeInfo sets MySpeed and then calls ChangeDirection_Circular,
 * after which each physics step runs StepOrbit, which also pays gold for a turret orbit's full
 * turns.
 */
namespace Pipstorm.Game;

public sealed partial class ProjectileMover
{
    private Vector2 CircularCenter;
    private float CircularRadius;

    // Radians, and radians per second.
    private float CircularAngle;
    private float CircularAngularSpeed;
    private float turretCircularTotalRotation;

    private int turretCircularCompletedRotations;

    /// <summary>Circles the point from where the projectile is now, which must not be the point itself.</summary>
    public void ChangeDirection_Circular(Vector2 centerPosition)
    {
        var offset = AccPS.Position - centerPosition;
        CircularCenter = centerPosition;
        CircularRadius = offset.Length();
        CircularAngle = MathF.Atan2(offset.Y, offset.X);
        // MySpeed is the speed along the circle, so a wider orbit turns more slowly: 400 at radius
        // 200 gives 2 radians per second.
        CircularAngularSpeed = MySpeed / CircularRadius;
        turretCircularTotalRotation = 0;
        turretCircularCompletedRotations = 0;
    }

    private void StepOrbit()
    {
        float turn = CircularAngularSpeed * Time.FixedDelta;
        CircularAngle += turn;
        var (sin, cos) = MathF.SinCos(CircularAngle);
        AccPS.Position = CircularCenter + CircularRadius * new Vector2(cos, sin);
        Face(new Vector2(-sin, cos));
        if (info.Kind != ProjectileKind.TurretOrbit)
            return;

        turretCircularTotalRotation += Math.Abs(turn);
        // Whole turns not yet paid for: 13 radians make 2 full turns, so with 1 already paid this
        // gives 1.
        int newTurns = (int)(turretCircularTotalRotation / MathF.Tau) - turretCircularCompletedRotations;
        if (newTurns <= 0)
            return;
        turretCircularCompletedRotations += newTurns;
        TurretSelfer.Circular_GainGoldPerRotation(newTurns, CircularCenter);
    }
}
