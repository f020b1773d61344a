namespace Pipstorm.Game;

public sealed partial class SaveStore
{
    /// <summary>Proves the record readable, stages it, checks the staged file and only then moves it in. Never throws.</summary>
    /// <returns>Whether the main file now holds the record.</returns>
    public bool Save(playerData record)
    {
        if (string.IsNullOrEmpty(record.version))
            return false;
        try
        {
            var bytes = format.Encode(record);
            if (!VerifyEncryptedPayload(bytes))
                return Abort("in-memory verification failed.");

            SetAsideUnreadable();
            if (isStagingPrecious && files.Exists(StagingPath))
                Commit();

            if (!Stage(bytes))
                return Abort("could not stage temp file on mobile.");
            if (!VerifyFileOnDisk(bytes))
            {
                DiscardStaging();
                return Abort("temp file failed verification.");
            }
            RotateAndCommit();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"{Tag} Save failed, previous save preserved: {error}");
            DiscardStaging();
            return false;
        }
    }

    private bool VerifyEncryptedPayload(byte[] bytes)
    {
        try
        {
            format.Decode(bytes);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"{Tag} Payload verification failed: {error}");
            return false;
        }
    }

    // PERF: the bytes are known to read back, so comparing them proves as much as decoding them again.
    private bool VerifyFileOnDisk(byte[] bytes)
    {
        try
        {
            return SaveFormat.ReadBytes(files, StagingPath).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception error)
        {
            Log.Error($"{Tag} On-disk verification failed for '{StagingPath}': {error}");
            return false;
        }
    }

    private bool Stage(byte[] bytes)
    {
        isStagingPrecious = false;
        if (format.Form == SaveForm.Phone)
            return TryWriteTempTextRobust(bytes);
        files.Write(StagingPath, bytes);
        return true;
    }

    // If the main file will not move it stays where it is, until the staged file replaces it in one step.
    private void RotateAndCommit()
    {
        if (files.Exists(MainPath))
            Attempt(MoveMainToBackup, "Could not rotate main->bak");
        else
            isStagingPrecious = true;
        Commit();
    }

    private void MoveMainToBackup()
    {
        files.Move(MainPath, BackupPath);
        isStagingPrecious = true;
    }

    private void Commit()
    {
        files.Move(StagingPath, MainPath);
        isStagingPrecious = false;
    }

    private void DiscardStaging()
    {
        if (!isStagingPrecious && !unreadable.Contains(StagingPath))
            Attempt(() => files.Delete(StagingPath), $"Could not delete '{StagingPath}'");
    }

    private static bool Abort(string reason)
    {
        Log.Error($"{Tag} Save aborted: {reason}");
        return false;
    }
}
