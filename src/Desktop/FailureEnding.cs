namespace Pipstorm.Desktop;

/// <summary>
/// Ends the game when its display fails under it: says why, saves once, and ends the process. A frame that was advancing
/// when the failure was found finishes first, where the call that found it can return to it; once the frame loop is over
/// the game has been saved on its way out, and a failure found while the window closes changes nothing.
/// </summary>
/// <param name="advance">Advances the game by this many seconds.</param>
/// <param name="save">Tells the stage that the game ends, which saves it.</param>
/// <param name="exit">Ends the process with this code, and does not return.</param>
/// <param name="failure">The failure found so far, if any.</param>
public sealed class FailureEnding(Action<double> advance, Action save, Action<int> exit, Func<DisplayFailure?> failure)
{
    private Phase phase;

    private enum Phase
    {
        Playing,
        Advancing,
        Ending,
        Over,
    }

    /// <summary>
    /// Advances the game, and ends it if the display has failed since the last frame. Once a frame will do: what the
    /// drawing found is found again when the next frame has advanced.
    /// </summary>
    public void Advance(double seconds)
    {
        phase = Phase.Advancing;
        try
        {
            advance(seconds);
        }
        finally
        {
            if (phase == Phase.Advancing)
                phase = Phase.Playing;
        }
        Check();
    }

    /// <summary>The frame loop is over, and the game is about to be saved as it quits.</summary>
    public void Finish() => phase = Phase.Over;

    /// <summary>
    /// Called from inside the call that found the connection lost, with whether that call may return. If not, the
    /// process ends as soon as this returns.
    /// </summary>
    public void OnLoss(DisplayFailure loss, bool canGoOn)
    {
        switch (phase)
        {
            case Phase.Ending:
            case Phase.Advancing or Phase.Over when canGoOn:
                return;
            case Phase.Over:
                exit(0);
                return;
            default:
                End(loss);
                return;
        }
    }

    private void Check()
    {
        if (phase == Phase.Playing && failure() is { } found)
            End(found);
    }

    private void End(DisplayFailure found)
    {
        // Saving may ask the window for its place, and so find the failure once more.
        phase = Phase.Ending;
        if (found.IsFault)
            Log.Error(found.Reason);
        else
            Log.Info(found.Reason);
        save();
        exit(found.IsFault ? 1 : 0);
    }
}
