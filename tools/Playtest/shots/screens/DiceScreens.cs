/*
 * Drives a game to chosen moments of a dice roll and offers each as a named screen. Apart from the
 * first, the entries start from LayOut, which readies five dice on a platform. Those that need
 * motion then run until the dice manager reports a phase, and a little further so that the phase
 * is well under way.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Playtest;

public sealed class DiceScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("dice-first", game =>
        {
            game.UnlockThrough("UnlockDiceSystem");
            game.Run(3);
        }),
        new("dice-at-rest", game => LayOut(game, "Stone")),
        new("dice-mid-air", game =>
        {
            LayOut(game, "Stump");
            game.RunUntil(() => Roll.isAnyDiceDoingRollAnimation);
            game.Run(0.62);
        }),
        new("dice-calculation", game =>
        {
            LayOut(game, "Royal");
            game.RunUntil(() => Roll.isDoingCalculation);
            game.Run(0.85);
        }),
        new("dice-firing", Fire),
    ];

    private static DiceCalculationManager Roll => DiceCalculationManager.instance;

    private static void Fire(HeadlessGame game)
    {
        LayOut(game, "Clockwork");
        game.RunUntil(() => Roll.IsDiceFiring[0]);
        game.Run(1.7);
    }

    /// <summary>Five dice of mixed kinds and frames, shortly before their first roll, against monsters that last.</summary>
    private static void LayOut(HeadlessGame game, string platform)
    {
        game.Reach("UnlockAutomatorSystem", 60);
        RaiseStat("GlobalFaceMultiplier", 0.5);
        ProgressSetUp.EquipDice("Knight", "Archer", "Fire", "Shadow", "Lightning");
        // The platform is written straight into the player data, so the visuals have to be told to
        // update before the run that follows.
        playerData.instance.CurrentDLCPlatform = platform;
        DiceVisualManager.instance.UpdateAllDicePlatforms();
        game.Run(2);
    }
}
