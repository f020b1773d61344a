/*
 * Runs the command whose usage text starts with the first argument and returns its exit code, or
 * prints the usage lines and returns 2.
 */
using System.Globalization;
using Pipstorm.Playtest;

(string Usage, Func<Options, int> Run)[] commands =
[
    (PlayCommand.Usage, PlayCommand.Run),
    (DiceCommand.Usage, DiceCommand.Run),
    (BenchCommand.Usage, BenchCommand.Run),
    (MonkeyCommand.Usage, MonkeyCommand.Run),
    (SoakCommand.Usage, SoakCommand.Run),
    (ContentCheck.Usage, ContentCheck.Run),
    (ShotsCommand.Usage, ShotsCommand.Run),
];

// Comes before the next line, which replaces the system's culture.
ShownNumbers.UseSystemFormat();
CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
try
{
    // Without a match the default tuple has a null Run, which leads to the throw below.
    var run = commands.FirstOrDefault(command => command.Usage.Split(' ')[0] == args.FirstOrDefault()).Run;
    return run?.Invoke(new Options(args.Skip(1))) ?? throw new UsageException("Name one of these commands.");
}
catch (UsageException error)
{
    Console.Error.WriteLine(error.Message);
    foreach (var command in commands)
        Console.Error.WriteLine($"  ./playtest.sh {command.Usage}");
    return 2;
}
