/*
 * Shows the powers panel at several stages of progress, the choice and collection of boons, and
 * every tutorial page. OpenAllPowers is the common base, on which BuyABoon adds one purchase.
 * Compact variants set up the full layout first and switch afterwards.
 */
namespace Pipstorm.Playtest;

public sealed class PowerScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("powers-early", game =>
        {
            game.UnlockThrough("UnlockPowersSystem");
            PlayerManager.instance.ChangeCurrency(Currencies.Gold, 32);
            LevelUp(PowerManager.ClickPowerIndex, 9);
            game.Run(2);
        }),
        new("powers-all", OpenAllPowers),
        new("powers-bulk", game =>
        {
            OpenAllPowers(game);
            // The key is pressed and not released, so it is still down when the callback ends.
            game.SetKey(Key.LeftAlt, true);
            game.Run(0.5);
        }),
        Screen.OnDesktop("powers-compact", game =>
        {
            OpenAllPowers(game);
            game.GoCompact();
            game.SlideIn(0);
            game.Run(0.5);
        }),
        new("powers-boon-choice", BuyABoon),
        Screen.OnDesktop("powers-boon-choice-compact", game =>
        {
            BuyABoon(game);
            game.GoCompact();
        }),
        new("powers-boons-collected", game =>
        {
            OpenAllPowers(game);
            // With autoChoose the twelve boons are taken without stopping at the choice that
            // BuyABoon leaves open.
            for (int i = 0; i < 12; i++)
                EvilBoonManager.instance.GenerateNextBoon(autoChoose: true);
            game.RestOn(PowerManager.instance.BuyButtons[PowerManager.BoonPowerIndex]);
            game.Run(1);
        }),
        .. TutorialPage.All.Select(page => new Screen($"tutorial-{page.Step}", game => Read(game, page.Step))),
        Screen.OnDesktop("tutorial-compact", game =>
        {
            Read(game, TutorialSteps.ComboSystem);
            game.GoCompact();
        }),
    ];

    private static void OpenAllPowers(HeadlessGame game)
    {
        game.ReachMaps();
        ProgressSetUp.EquipDice("Lightning", "Archer", "Fire");
        game.Run(2);
    }

    private static void BuyABoon(HeadlessGame game)
    {
        OpenAllPowers(game);
        game.Click(PowerManager.instance.BuyButtons[PowerManager.BoonPowerIndex]);
        // Moves the pointer off the button just clicked, so that it does not linger there during
        // the run.
        game.MoveAway();
        game.Run(1);
    }

    private static void LevelUp(int power, int levels)
    {
        // The levels are free, so the gold given to the player beforehand is not spent on them.
        for (int i = 0; i < levels; i++)
            PowerManager.instance.FreeLevelUpPower(power);
    }

    private static void Read(HeadlessGame game, TutorialSteps step)
    {
        var tutorial = TutorialManager.instance;
        // Unlocks one feature per turn, whichever is current, until the step is available. A step
        // already unlocked needs no turn. While the step is locked there must be a current
        // feature, or reading functionName fails.
        while (!tutorial.IsStepUnlocked(step))
            game.UnlockThrough(FeaturesManager.instance.CurrentInfo!.functionName);
        game.Click(tutorial.ShowHideTutorialButton);
        game.Run(1);
    }
}
