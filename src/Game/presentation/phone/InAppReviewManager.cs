/*
 * Runs the client's two review calls in turn as a routine, polling each task once a frame so that
 * the game keeps going meanwhile. A call that yields null has succeeded and lets the next one
 * start, while the first error text ends the routine. The store page is opened only on that error
 * path, and only if the fallback is on and a URL is set.
 */
namespace Pipstorm.Game;

/// <summary>Asks the phone's store for its rating dialog, and opens the game's store page where that fails.</summary>
public sealed class InAppReviewManager : Manager<InAppReviewManager>
{
    public Uri? AndroidStoreUrl { get; set; } = BuildSettings.Current.StoreLink;
    public bool FallbackToStoreUrlOnError { get; set; } = true;
    public bool VerboseLogging { get; set; }
    /// <summary>
    /// Until another client is set, both calls answer at once with an error, so a request goes to
    /// the store page.
    /// </summary>
    public IReviewClient playReviewManager { get; set; } = new NoStoreReviewClient();

    protected override bool ReportsDouble => false;

    public void RequestReview() => StartRoutine(Review());

    private IEnumerator<Wait> Review()
    {
        LogVerbose("Android: requesting review flow…");
        (string Name, Func<Task<string?>> Start)[] steps =
        [
            (nameof(IReviewClient.RequestReviewFlow), playReviewManager.RequestReviewFlow),
            (nameof(IReviewClient.LaunchReviewFlow), playReviewManager.LaunchReviewFlow),
        ];
        foreach (var (name, start) in steps)
        {
            var step = start();
            while (!step.IsCompleted)
                yield return Wait.NextFrame;
            // The loop above has seen the task complete, so reading its result doesn't block the
            // frame.
            if (step.Result is not { } error)
                continue;

            Log.Warning($"[InAppReviewManager] Android {name} error: {error}");
            if (FallbackToStoreUrlOnError)
                OpenStorePage();
            yield break;
        }
        LogVerbose("Android: review flow completed (note: Play may silently skip the dialog if quota was hit).");
    }

    private void OpenStorePage()
    {
        if (AndroidStoreUrl == null)
        {
            Log.Warning("[InAppReviewManager] No fallback URL configured for this platform.");
            return;
        }
        LogVerbose($"Opening fallback URL: {AndroidStoreUrl}");
        Stage.Current.Platform.OpenLink(AndroidStoreUrl);
    }

    private void LogVerbose(string message)
    {
        if (VerboseLogging)
            Log.Info($"[InAppReviewManager] {message}");
    }
}
