/*
 * Wraps small actions in a shared routine that gives the player some progress, switches the
 * display mode, runs the action and lets the game settle. The table of panels is walked twice,
 * once for the full and once for the compact layout, so a panel added there yields two screens.
 * The remaining entries pass their own action to In.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Playtest;

/// <summary>The settings, the stats and the platforms in each layout, and the two small display modes.</summary>
public sealed class ShellScreens : IScreens
{
    private static readonly (string Name, Action<HeadlessGame> Open)[] Panels =
    [
        ("arena", _ => { }),
        ("settings", game => Click(game, game.Scene.Hud.SettingsButton)),
        ("languages", ChooseLanguage),
        ("stats", game => Click(game, game.Scene.Hud.StatsButton)),
    ];

    public IEnumerable<Screen> Screens =>
    [
        .. Panels.Select(panel => new Screen($"shell-{panel.Name}", In(DisplayModes.Full, panel.Open))),
        .. Panels.Select(panel => Screen.OnDesktop($"shell-compact-{panel.Name}", In(DisplayModes.Desktop, panel.Open))),
        Screen.OnDesktop("shell-platforms", In(DisplayModes.Full, BrowsePlatforms)),
        Screen.OnDesktop("shell-compact-platforms", In(DisplayModes.Desktop, BrowsePlatforms)),
        Screen.OnDesktop("shell-compact-powers", In(DisplayModes.Desktop, game => game.SlideIn(0))),
        Screen.OnDesktop("shell-compact-inventory", In(DisplayModes.Desktop, game => game.SlideIn(1))),
        Screen.OnDesktop("shell-strip", In(DisplayModes.Minimal, _ => DropItems())),
    ];

    /// <summary>
    /// Returns a callback and does nothing until it is invoked. The mode is changed after Advance,
    /// which ends in a restart, and the run of 3 lets the new layout settle before the action looks
    /// for widgets.
    /// </summary>
    private static Action<HeadlessGame> In(int mode, Action<HeadlessGame> show) => game =>
    {
        Advance(game);
        SettingsManager.instance.ChangeDesktopMode(mode);
        game.Run(3);
        show(game);
        game.Run(0.5);
    };

    private static void Advance(HeadlessGame game)
    {
        game.ReachMaps();
        ProgressSetUp.EquipDice("Knight", "Lightning", "Fire", "Archer");
        // The totals and stats are put in place before the restart at the end, so the game starts
        // up with them.
        var save = playerData.instance;
        (save.SecondsPlayed_FullGame, save.SecondsPlayed_SinceRebirth) = (101_000, 4_000);
        (save.TotalResult_DLC, save.HighestResult_DLC, save.TotalRolls_DLC) = (84_210, 62, 3_140);
        foreach (string stat in (string[])["ChanceForDoubleDamage", "BounceChance", "LC_ChanceForLightningStrike"])
            RaiseStat(stat, 15);
        game.Restart();
    }

    /// <summary>
    /// The short run after each click gives a menu time to open before the next click aims at
    /// something inside it.
    /// </summary>
    private static void Click(HeadlessGame game, Widget widget)
    {
        game.Click(widget);
        game.Run(0.3);
    }

    private static void ChooseLanguage(HeadlessGame game)
    {
        Click(game, game.Scene.Hud.SettingsButton);
        Click(game, SettingsManager.instance.SettingsUI.LanguageButton);
        Click(game, SettingsManager.instance.LanguagesMenu.Buttons[Languages.Italian]);
    }

    private static void BrowsePlatforms(HeadlessGame game)
    {
        Click(game, game.Scene.Hud.PlatformsButton);
        Click(game, DLCManager.instance.Slots[3]);
        // Only hovered, so slot 3 stays the one clicked while slot 10 shows its reaction to the
        // pointer.
        game.Hover(DLCManager.instance.Slots[10]);
    }

    private static void DropItems()
    {
        // Zip pairs the rarities in ascending value with these counts: 128 drops for the lowest,
        // then 41, 9 and 2, which makes 180. The closing 0 gives its rarity no drop, and a rarity
        // beyond the fifth would be skipped.
        foreach (var (rarity, count) in Enum.GetValues<Rarity>().Zip([128, 41, 9, 2, 0]))
        {
            for (int i = 0; i < count; i++)
                MinimalModeManager.instance.DroppedItem(rarity);
        }
    }
}
