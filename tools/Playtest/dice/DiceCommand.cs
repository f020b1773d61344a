namespace Pipstorm.Playtest;

/// <summary>Prints the dice trials, and fails when a die deals less than half or more than twice the median.</summary>
public static class DiceCommand
{
    public const string Usage = "dice [--seed N] [--minutes M]";

    private const double WidestRatio = 2;

    public static int Run(Options options)
    {
        int seed = options.Value("--seed", 1);
        int minutes = options.Value("--minutes", 60);
        options.Finish();

        var dice = DiceNames();
        bool isFair = true;
        Console.WriteLine($"{"",-14}" + string.Concat(dice.Select(die => $"{die,10}")));
        foreach (var trial in DiceTrial.All)
        {
            double[] ratios = trial.Run(dice, seed, minutes);
            isFair &= ratios.All(ratio => ratio is >= 1 / WidestRatio and <= WidestRatio);
            Console.WriteLine($"{trial.Name,-14}" + string.Concat(ratios.Select(ratio => $"{ratio,10:0.00}")));
        }

        return isFair ? 0 : 1;
    }

    private static List<string> DiceNames()
    {
        // Starting a game is what loads the designs.
        using var game = new HeadlessGame();
        return [.. DatabaseManager.DiceList.OrderBy(die => die.UnlockLevel).Select(die => die.functionName)];
    }
}
