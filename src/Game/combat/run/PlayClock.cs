namespace Pipstorm.Game;

/// <summary>
/// Counts time into a saved float. After a few days a frame is too short for the float to register,
/// so what each addition loses is carried over to the next.
/// </summary>
public struct PlayClock
{
    private double carried;

    public void Advance(ref float savedSeconds, double seconds)
    {
        double exact = Math.Max(0, savedSeconds + carried + seconds);
        savedSeconds = (float)exact;
        carried = exact - savedSeconds;
    }
}
