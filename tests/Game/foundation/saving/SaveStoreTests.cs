/*
 * Checks that SaveStore does not lose a player's progress when file operations fail. The main test
 * saves once without faults to list the operations, then repeats the save with a fault at each of
 * them and loads from a snapshot, as a new process would. The others cover staging files,
 * unreadable files, refused records, the phone's recovery copy and a real disk. The gold in a
 * record tells which save it came from.
 */
namespace Pipstorm.Tests;

public sealed class SaveStoreTests : SaveFixture
{
    private const int Oldest = 1, Old = 2, New = 3, Newest = 4;

    private static readonly byte[] Garbage = [1, 2, 3];

    /// <summary>
    /// In each of these states the newest intact record has Old gold, wherever it lies; Oldest
    /// marks a copy that must not win.
    /// </summary>
    public enum Start { MainOnly, MainAndBackup, BackupOnly, StagingOnly, InterruptedSave, DamagedMain }

    public static IEnumerable<object[]> Situations() =>
        from form in Enum.GetValues<SaveForm>() from start in Enum.GetValues<Start>() select new object[] { form, start };

    [Theory]
    [MemberData(nameof(Situations))]
    public void WhereverASaveFailsOrStops_TheNextStartHasTheOldRecordOrTheNew(SaveForm form, Start start)
    {
        var before = Arrange(form, start);
        // This run without faults supplies the list of operations to break.
        var (calls, _) = SaveWithFault(before.Snapshot(), form, (_, _) => false);

        // Each operation fails in three ways: once, together with later ones of its kind, or with
        // all that follow, as if the process had died there.
        foreach (var (step, failing) in calls.Index())
        {
            (string Name, Func<int, string, bool> Fails)[] faults =
            [
                ("once", (index, _) => index == step),
                ("lastingly", (index, call) => index >= step && call.Split(' ')[0] == failing.Split(' ')[0]),
                ("with the process stopped", (index, _) => index >= step),
            ];
            foreach (var (name, fails) in faults)
            {
                var files = before.Snapshot();
                var (_, isSaved) = SaveWithFault(files, form, fails);

                var gold = Store(files.Snapshot(), form).Load()?.PlayerGold;

                // A save that reported failure may still have left the new record, but one that
                // reported success must have. Oldest or nothing is wrong in either case.
                Assert.True(gold == New || (gold == Old && !isSaved), $"'{failing}' failed {name}: loaded {gold}");
            }
        }
    }

    [Fact]
    public void AStagingFileThatIsTheOnlyCopy_OutlivesLaterSavesThatFailToo()
    {
        var files = new FaultyFileSystem { Fails = (_, call) => call.StartsWith("Move") };
        var store = Store(files);
        // The failed move leaves New in the staging file and nowhere else.
        Assert.False(store.Save(Record(New)));

        // A failed write leaves half a file, so writing Newest over the staging file now would
        // destroy New.
        files.Fails = (_, call) => call.StartsWith("Move") || call.StartsWith("Write");
        Assert.False(store.Save(Record(Newest)));
        Assert.Equal(New, Store(files.Snapshot()).Load()?.PlayerGold);

        files.Fails = (_, _) => false;
        Assert.True(store.Save(Record(Newest)));
        // The rescued record has become the backup, and the listing of all files shows that no
        // staging file is left.
        Assert.Equal([(Main, Newest), (Backup, New)], GoldByFile(files));
    }

    [Fact]
    public void UnreadableFiles_AreKeptFromEverySave_EvenWhenTheyCannotBeMovedAtFirst()
    {
        var files = new FaultyFileSystem { Fails = (_, call) => call.StartsWith("Move") };
        (files.Files[Main], files.Files[Backup], files.Files[Main + ".unreadable"]) = ([1], [2], [3]);
        var store = Store(files);

        Assert.Null(store.Load());
        // Saving now would overwrite files that could not be set aside, so the store must refuse.
        Assert.False(store.Save(Record(Old)));
        files.Fails = (_, _) => false;
        // The second save rotates main into backup, which shows that the damaged backup was moved
        // away as well.
        Assert.True(store.Save(Record(Old)) && store.Save(Record(New)));

        // The plain name was already taken by [3], so the file gets a number instead of replacing
        // it.
        Assert.Equal([1], files.Files[Main + ".unreadable2"]);
        Assert.Equal([2], files.Files[Backup + ".unreadable"]);
        Assert.Equal([3], files.Files[Main + ".unreadable"]);
        Assert.Contains(Logged, line => line.Contains("Kept the unreadable"));
    }

    [Fact]
    public void ARecordThatWouldNotLoad_IsNotWritten()
    {
        var files = new FaultyFileSystem();

        Assert.False(Store(files).Save(new playerData()));
        // Must come before the second save, which does log.
        Assert.Empty(Logged);
        Assert.False(Store(files).Save(Record(double.NaN)));

        Assert.Contains("[SaveLoadManager] Save aborted: in-memory verification failed.", Logged);
        // Both records are refused before any file is touched, so an existing save would stay as
        // it was.
        Assert.Empty(files.Calls);
    }

    [Fact]
    public void OnAPhone_StagingIsTriedTwice_ThenARecoveryCopyIsLeft()
    {
        var files = new FaultyFileSystem { Fails = (_, call) => call == $"Create {Staging}" };

        Assert.False(Store(files, SaveForm.Phone).Save(Record(New)));

        Assert.Equal(2, Logged.Count(line => line.Contains("hit IOException")));
        // Save still returns false, because the copy in the cache folder does not count as a
        // finished save.
        Assert.Equal(New, Format(SaveForm.Phone).Decode(files.Files[Path.Combine("/cache", "vosk.su.tmp")]).PlayerGold);
    }

    [Fact]
    public void OnARealDisk_SavesRotate_AndAPhoneClearsAFolderOutOfTheWay()
    {
        using var platform = new HeadlessPlatform();
        var store = new SaveStore(platform.Files, Format(SaveForm.Phone), platform.DataFolder, platform.CacheFolder);
        Assert.Null(store.Load());
        // The inner folder keeps the one in the way from being empty, so a plain delete of an
        // empty folder would not do.
        Directory.CreateDirectory(store.StagingPath + "/inside");

        // After three saves main holds New and the backup Old, and Oldest has been rotated out.
        Assert.True(store.Save(Record(Oldest)) && store.Save(Record(Old)) && store.Save(Record(New)));

        Assert.Empty(Logged);
        Assert.False(Path.Exists(store.StagingPath));
        Assert.Equal(New, store.Load()?.PlayerGold);
        File.Delete(store.MainPath);
        Assert.Equal(Old, store.Load()?.PlayerGold);
        Assert.Equal(["[SaveLoadManager] Main save unreadable, recovered from backup."], Logged);
    }

    private static FaultyFileSystem Arrange(SaveForm form, Start start)
    {
        var (oldest, old) = (Format(form).Encode(Record(Oldest)), Format(form).Encode(Record(Old)));
        return new FaultyFileSystem
        {
            Files = start switch
            {
                Start.MainOnly => new() { [Main] = old },
                Start.MainAndBackup => new() { [Main] = old, [Backup] = oldest },
                Start.BackupOnly => new() { [Backup] = old },
                Start.StagingOnly => new() { [Staging] = old },
                Start.InterruptedSave => new() { [Staging] = old, [Backup] = oldest },
                _ => new() { [Main] = Garbage, [Backup] = old },
            },
        };
    }

    /// <summary>
    /// Loads first, as the game does, and then clears the calls and sets the faults, so index 0 is
    /// the first operation of the save itself.
    /// </summary>
    private static (List<string> Calls, bool IsSaved) SaveWithFault(
        FaultyFileSystem files, SaveForm form, Func<int, string, bool> fails)
    {
        var store = Store(files, form);
        var record = store.Load()!;
        record.PlayerGold = New;
        files.Calls.Clear();
        files.Fails = fails;
        // The list is returned by reference, so it also holds the calls that Save makes after it
        // is named here.
        return (files.Calls, store.Save(record));
    }

    /// <summary>
    /// Decodes with the desktop format, so the files must be in that form and readable.
    /// </summary>
    private static IEnumerable<(string, int)> GoldByFile(FaultyFileSystem files) =>
        files.Files.OrderBy(file => file.Key).Select(file => (file.Key, (int)Format().Decode(file.Value).PlayerGold));
}
