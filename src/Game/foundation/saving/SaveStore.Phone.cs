/*
 * Gets the bytes of a save into the staging file on phones, where Stage calls
 * TryWriteTempTextRobust. Each attempt clears the path and writes; a false result makes Save abort
 * with the main file untouched. Stage must have cleared isStagingPrecious first, or DiscardStaging
 * would leave the old staging file in place.
 */
namespace Pipstorm.Game;

public sealed partial class SaveStore
{
    private const int PhoneAttempts = 2;

    /// <summary>Phone storage fails now and then: try twice, then leave a copy in the cache for a rescue by hand.</summary>
    private bool TryWriteTempTextRobust(byte[] bytes)
    {
        for (var attempt = 1; attempt <= PhoneAttempts; attempt++)
        {
            try
            {
                // Inside the loop, so that remains of a failed first attempt are cleared before
                // the second. Failures in clearing are only logged, and the write decides.
                ClearStagingPath();
                files.Write(StagingPath, bytes);
                return true;
            }
            catch (Exception error)
            {
                ReportAttempt(attempt, error);
            }
        }
        WriteRecoveryCopy(bytes);
        return false;
    }

    private void ClearStagingPath()
    {
        try
        {
            files.DeleteFolder(StagingPath);
        }
        catch (Exception error)
        {
            Log.Warning($"{Tag} Temp save path is a directory and could not be deleted: {error.Message}");
        }
        DiscardStaging();
    }

    private void ReportAttempt(int attempt, Exception error)
    {
        // Derived exceptions take the name of their base here: a DirectoryNotFoundException is
        // logged as an IOException.
        var (level, kind) = error switch
        {
            UnauthorizedAccessException => (LogLevel.Warning, nameof(UnauthorizedAccessException)),
            IOException => (LogLevel.Warning, nameof(IOException)),
            _ => (LogLevel.Error, $"unexpected {error.GetType().Name}"),
        };
        Log.Sink(level, $"{Tag} Mobile save attempt {attempt}/{PhoneAttempts} hit {kind} at '{StagingPath}': {error.Message}");
    }

    private void WriteRecoveryCopy(byte[] bytes)
    {
        try
        {
            // Keeps the staging file's name, vosk.su.tmp, under the cache folder, so a later
            // failure writes to the same path.
            var copy = Path.Combine(cacheFolder, Path.GetFileName(StagingPath));
            files.Write(copy, bytes);
            Log.Error($"{Tag} Could not write temp save to '{StagingPath}'. Wrote a recovery copy to '{copy}'.");
        }
        catch (Exception error)
        {
            Log.Error($"{Tag} Mobile save totally failed and fallback write also failed: {error}");
        }
    }
}
