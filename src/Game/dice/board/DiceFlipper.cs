namespace Pipstorm.Game;

/// <summary>
/// Throws a die up, spins it and lands it on a face chosen beforehand. The flipper rises and squashes while the solid turns
/// inside it, so a squash is vertical whichever face is up.
/// </summary>
public sealed class DiceFlipper(DieSolid solid) : Node3D
{
    private const float LongestDelay = 0.5f;
    private const float CrouchSeconds = 0.2f;
    private const float BounceSeconds = 0.35f;

    /// <summary>The share of the flight at which the die is highest.</summary>
    private const float Apex = 0.35f;

    private Routine? RollRoutineHandle;

    /// <summary>The die has hit its platform and begins to wobble.</summary>
    public event Action? OnTouchdown;

    /// <summary>The die lies still; the argument is the index of the face on top.</summary>
    public event Action<int>? OnDiceFinishedRolling;

    public float jumpHeight { get; set; } = 4;
    public float duration { get; set; } = 1;
    public int minSpins { get; init; } = 1;

    /// <summary>Exclusive.</summary>
    public int maxSpins { get; init; } = 2;

    public float launchPower { get; init; } = 3;
    public float landingPower { get; init; } = 10;
    public float squashAmount { get; init; } = 0.12f;

    public bool isRolling => RollRoutineHandle?.IsRunning ?? false;

    /// <summary>A positive squash flattens the die and a negative one stretches it.</summary>
    public static Vector3 GetSquashedScale(float squash) => new(1 + squash / 2, 1 - squash, 1 + squash / 2);

    public void RollDice(int resultFace) => RollRoutineHandle = StartRoutine(RollRoutine(resultFace));

    /// <summary>Ends a tumble without reporting it, and puts the die back as it first lay.</summary>
    public void StopRolling()
    {
        RollRoutineHandle?.Stop();
        (LocalPosition3D, Scale3D, solid.LocalRotation3D) = (Vector3.Zero, Vector3.One, Quaternion.Identity);
        solid.LayFacesUprightFor(Quaternion.Identity);
    }

    /// <summary>Every die keeps a slightly different throw of its own.</summary>
    protected override void OnStart()
    {
        jumpHeight *= Rand.Range(0.85f, 1.15f);
        duration *= Rand.Range(0.95f, 1.05f);
    }

    private IEnumerator<Wait> RollRoutine(int face)
    {
        yield return Wait.Seconds(Rand.Range(0f, LongestDelay));

        FXManager.instance.PlayGeneralSound(GeneralSounds.DiceThrow);
        for (float progress = 0; progress < 1;)
        {
            progress += Time.Delta / CrouchSeconds;
            Scale3D = GetSquashedScale(squashAmount * MathF.Sin(MathF.PI * progress));
            yield return Wait.NextFrame;
        }

        var (from, to) = (solid.LocalRotation3D, Rotations.FromTo(DieSolid.FaceVectors[face], Vector3.UnitY));
        var axis = Rand.OnUnitSphere();
        float spin = 360 * Rand.Range(minSpins, maxSpins);
        solid.LayFacesUprightFor(to);
        for (float progress = 0; progress < 1;)
        {
            progress = Math.Min(1, progress + Time.Delta / duration);
            Lift(progress);
            solid.LocalRotation3D = Rotations.About(axis, spin * EasedOut(progress, 0.7f * launchPower))
                * Quaternion.Slerp(from, to, EasedOut(progress, launchPower));
            yield return Wait.NextFrame;
        }

        FXManager.instance.PlayGeneralSound(GeneralSounds.DiceHit);
        (LocalPosition3D, solid.LocalRotation3D) = (Vector3.Zero, to);
        OnTouchdown?.Invoke();
        for (float progress = 0; progress < 1;)
        {
            progress += Time.Delta / BounceSeconds;
            Scale3D = GetSquashedScale((1 - progress) * squashAmount * MathF.Sin(MathF.Tau * progress));
            yield return Wait.NextFrame;
        }

        Scale3D = Vector3.One;
        OnDiceFinishedRolling?.Invoke(face);
    }

    private static float EasedOut(float progress, float power) => 1 - MathF.Pow(1 - progress, power);

    /// <summary>The die shoots up stretched, hangs at the top and slams down squashed.</summary>
    private void Lift(float progress)
    {
        bool isRising = progress < Apex;
        float fromApex = isRising ? 1 - progress / Apex : (progress - Apex) / (1 - Apex);
        LocalPosition3D = Vector3.UnitY * jumpHeight * (1 - MathF.Pow(fromApex, isRising ? launchPower : landingPower));
        Scale3D = GetSquashedScale(squashAmount * (isRising ? -0.4f * fromApex : 0.6f * fromApex * fromApex));
    }
}
