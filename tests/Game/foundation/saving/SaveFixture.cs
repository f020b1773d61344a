/*
 * Gives each save test a loaded database, a captured log and helpers that build formats, stores
 * and records. xUnit makes a new instance for each test, so Logged starts empty, and Dispose puts
 * back the static log sink that the constructor replaced.
 */
namespace Pipstorm.Tests;

/// <summary>What the save tests share: sample records, stores over files in memory, and a captured log.</summary>
public abstract class SaveFixture : IDisposable
{
    /// <summary>
    /// The folder must match the one that Store passes on, or the tests would look for files where
    /// the store does not put them.
    /// </summary>
    protected const string Main = "/data/vosk.su";
    protected const string Staging = Main + ".tmp";
    protected const string Backup = Main + ".bak";

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the sink from before the
    /// replacement.
    /// </summary>
    private readonly Action<LogLevel, string> outerSink = Log.Sink;

    protected SaveFixture()
    {
        DatabaseManager.AwakeMe();
        Log.Sink = (_, message) => Logged.Add(message);
    }

    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        Log.Sink = outerSink;
        GC.SuppressFinalize(this);
    }

    protected static SaveFormat Format(SaveForm form = SaveForm.Desktop) => new(form, BuildSettings.Current.SavePassphrase);

    /// <summary>
    /// Each call builds a new store, so a test can imitate a new start by calling it again over the
    /// same files.
    /// </summary>
    protected static SaveStore Store(IFileSystem files, SaveForm form = SaveForm.Desktop) =>
        new(files, Format(form), "/data", "/cache");

    /// <summary>The least that can be played, told apart from others by its gold.</summary>
    protected static playerData Record(double gold) => new()
    {
        IsNewPlayer = false,
        version = "1.0.0",
        PlayerGold = gold,
        stats = new PlayerStatsData(),
        AreaLevel_Current = 1,
        CurrentBiome = Currencies.Grass,
        PowersLevel = [.. new int[6]],
        PowersIsUnlocked = [.. new bool[6]],
        UnlockedSystems = [],
        IsJustUnlockedSystem = [],
        TreeNodeLevels = [],
        DiceInventory = new() { [0] = null },
        EquippedDice = new() { [0] = null },
        ComboInventory = new() { [0] = null },
        EquippedCombos = new() { [0] = null },
        StoneInventory = new() { [0] = null },
        EquippedStones = new() { [0] = null },
        AutomatorInventory = new() { [0] = null },
        EquippedAutomators = new() { [0] = null },
        RelicInventory = new() { [0] = null },
        OrbInventory_SlotToName = new() { [0] = "" },
    };
}
