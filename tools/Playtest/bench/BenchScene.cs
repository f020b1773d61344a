/*
 * Describes the game states that the benchmarks start from, and brings a headless game into one of
 * them. Start puts the save in place, creates the game, switches it to full mode and only then
 * runs SetUp, which works on the game's global managers. The caller has to run KeepUp before each
 * frame. For the crowded scene that refills the projectiles, whose number would otherwise fall as
 * they die.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Playtest;

/// <summary>A state of the game that is worth measuring.</summary>
/// <param name="SaveFolder">Holds the save to start from; it is only read.</param>
/// <param name="KeepUp">Runs before every frame, outside of what is timed.</param>
internal sealed record BenchScene(string Name, string? SaveFolder, Action<HeadlessGame>? SetUp, Action? KeepUp)
{
    private const int CrowdLevel = 120;
    private const int CrowdDice = 5;
    private const int CrowdMonsters = 40;
    private const int CrowdProjectiles = 500;

    public static BenchScene Early { get; } = new("early", null, HoldTheGroundWithOneDie, null);

    public static BenchScene Crowded { get; } = new("crowded", null, GatherCrowd, TopUpProjectiles);

    /// <summary>
    /// The manager's collection can still hold dead projectiles, so they are left out of the count.
    /// </summary>
    public static int LiveProjectiles =>
        ProjectilesManager.instance.AllProjectiles.Values.Count(projectile => !projectile.isDead);

    public static BenchScene Saved(string folder) => new("saved", folder, null, null);

    /// <summary>Starts a game in this state, in the full mode.</summary>
    public HeadlessGame Start(HeadlessPlatform platform)
    {
        // The save has to be in the platform's folder before the game is created. The copy is what
        // the game works with, so the source folder stays as it was.
        if (SaveFolder != null)
            File.Copy(SaveFolder + SaveStore.SaveName, platform.DataFolder + SaveStore.SaveName, overwrite: true);
        var game = new HeadlessGame(1, platform);
        SettingsManager.instance.ChangeDesktopMode(DisplayModes.Full);
        SetUp?.Invoke(game);
        return game;
    }

    private static void HoldTheGroundWithOneDie(HeadlessGame game)
    {
        DiceSetUp.Equip(DatabaseManager.DiceList.Take(1));
        var ground = game.Scene.Camera2D.WorldToScreen(EnemiesManager.instance.Trapezoid_Center);
        game.Stage.Input.MousePosition = ground;
        // Nothing here releases the button, so it stays held down over the middle of the ground
        // for all the frames that follow.
        game.Stage.Input.SetButton(MouseButton.Left, true, ground);
    }

    // At this level the dice kill nothing, so the crowd stays.
    private static void GatherCrowd(HeadlessGame game)
    {
        var save = playerData.instance;
        ItemSetUp.UnlockEverything();
        foreach (var kind in ItemKind.All)
            ItemSetUp.Fill(kind);
        save.AreaLevel_Current = CrowdLevel;
        SetStat("NumberOfBosses", 0);
        SetStat("NumberOfMonsters", CrowdMonsters);
        RaiseStat("BounceChance", 300);
        RaiseStat("PierceChance", 300);
        DiceSetUp.Equip(DatabaseManager.DiceList.Take(CrowdDice));
        ClickerManager.instance.ClickHoldPanel.Active = false;
        // The run starts last, once the level, stats and dice that make up the crowd are set.
        EnemiesManager.instance.StartRun();
    }

    private static void TopUpProjectiles()
    {
        const int MostAtOnce = 12;
        var arena = EnemiesManager.instance.Arena;
        // Adds at most 12 shots a frame, so the crowd builds up over many frames: with 300 live it
        // fires 12, with 495 it fires 5, and with 500 or more the loop does not run.
        for (int missing = Math.Min(CrowdProjectiles - LiveProjectiles, MostAtOnce); missing > 0; missing--)
        {
            // The slot picks from the front of the same list whose first CrowdDice entries
            // GatherCrowd equipped, so list position and dice index agree.
            int slot = Rand.Range(0, CrowdDice);
            var shot = DatabaseManager.DiceList[slot].Skill;
            ProjectilesManager.instance.FireProjectile(
                arena.RandomPoint(), arena.RandomPoint(), shot, MultipleProjectileFormation.GMP, 1, 0, true,
                new ParameterBag { [InfoType.DiceIndex] = slot });
        }
    }
}
