/*
 * Shows the map panel from first sight to rewards, and the ladder. The map set-ups build on each
 * other: Prepare calls Unlock, Create calls Prepare, and Finish calls Create, so a change to an
 * early stage reaches the later screens too. ShowCompact branches off after Prepare. Stats that
 * shape a map are raised before Create is called.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Playtest;

public sealed class MapScreens : IScreens
{
    private static MapUIManager Panels => MapUIManager.instance;

    public IEnumerable<Screen> Screens =>
    [
        new("map-first", game =>
        {
            // Stops at Unlock rather than Prepare, so HasEverCreatedMap is not set here and no
            // improvements are clicked.
            Unlock(game);
            MapSetUp.Sacrifice(4, Rarity.Rare);
            game.OpenPower(PowerManager.mapPowerIndex);
        }),
        new("map-options", game =>
        {
            Prepare(game);
            game.Click(Panels.OptionSelfers[1].myButton);
            game.Run(0.4);
        }),
        new("map-created", game =>
        {
            Create(game);
            game.RestOn(Panels.ImprovementSelfers[2].myButton);
            game.Run(0.4);
        }),
        new("map-huge", game =>
        {
            // Raised before Create, so that the stat is in force when the button is clicked.
            RaiseStat(nameof(PlayerStatsData.Maps_BetterRewards), 5);
            Create(game);
        }),
        new("map-rewards", Finish),
        new("map-rewards-no-room", game =>
        {
            Finish(game);
            // The dice inventory is filled only after Finish has produced the rewards; one step
            // then lets the panel react to the lack of room.
            ItemSetUp.Fill(ItemKind.Dice);
            game.Step();
        }),
        Screen.OnDesktop("map-compact", ShowCompact),
        Screen.OnDesktop("map-compact-inventory", game =>
        {
            ShowCompact(game);
            game.SlideIn(1);
            game.Run(0.6);
        }),
        Screen.OnDesktop("map-compact-created", game =>
        {
            ShowCompact(game);
            game.Click(Panels.CreateMapButton);
        }),
        Screen.OnDesktop("map-compact-rewards", game =>
        {
            Finish(game);
            game.GoCompact();
            Panels.ShowHideMapPanel();
            game.Run(0.4);
        }),
        new("ladder", ShowLadder),
        Screen.OnDesktop("ladder-compact", game =>
        {
            // The layout changes before the ladder is opened, whereas the compact map screens
            // first prepare the map in the full layout.
            game.GoCompact();
            ShowLadder(game);
        }),
    ];

    private static void ShowLadder(HeadlessGame game)
    {
        game.Reach(FeaturesManager.LadderEntry, 478, Currencies.Lava);
        LeaderboardManager.instance.ClickedOnClaimReward(3);
        FeaturesManager.instance.ClickedOnFeatureButton();
        game.Run(0.4);
    }

    private static void Unlock(HeadlessGame game)
    {
        game.ReachMaps(Currencies.Dungeon);
        ProgressSetUp.EquipDice("Fire", "Beam", "Shadow", "Knight");
        game.Run(1);
    }

    private static void Prepare(HeadlessGame game)
    {
        Unlock(game);
        // The currency has to be there before the improvements are clicked below, and the panels
        // are refreshed in between because the player data was changed behind their back.
        PlayerManager.instance.ChangeCurrency(Currencies.Map, 30000);
        playerData.instance.HasEverCreatedMap = true;
        Panels.RefreshAll();
        foreach (var improvement in Panels.ImprovementSelfers.Take(5))
        {
            // Three clicks on each of the first five improvements, 15 in all.
            for (int level = 0; level < 3; level++)
                improvement.OnClick();
        }
        MapSetUp.Sacrifice(6, Rarity.Rare);
        MapSetUp.Sacrifice(5, Rarity.Epic);
        MapSetUp.Sacrifice(3, Rarity.Legendary);
        ItemSetUp.Fill(ItemKind.Stone, 4);
        game.OpenPower(PowerManager.mapPowerIndex);
    }

    private static void Create(HeadlessGame game)
    {
        Prepare(game);
        game.Click(Panels.CreateMapButton);
    }

    private static void Finish(HeadlessGame game)
    {
        RaiseStat(nameof(PlayerStatsData.Maps_BetterRewards), 1.5);
        RaiseStat("NumberOfUnlockedInventorySlots", 10);
        Create(game);
        // Create has already clicked this button once. This second click is needed before the run
        // and the call that finishes the map.
        game.Click(Panels.CreateMapButton);
        game.Run(4);
        MapManager.instance.FinishMap(isComplete: true);
        game.Run(0.4);
    }

    private static void ShowCompact(HeadlessGame game)
    {
        Prepare(game);
        game.GoCompact();
        Panels.ShowHideMapPanel();
        game.Run(0.4);
    }
}
