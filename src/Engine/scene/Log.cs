namespace Pipstorm.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The one way out for diagnostics. The host decides where they go.</summary>
public static class Log
{
    /// <summary>Whether the default sink writes colour spans in colour: on a terminal that can show them, the host knows.</summary>
    public static bool InColor { get; set; } =
        TerminalText.ShowsColor(Console.IsErrorRedirected, Environment.GetEnvironmentVariable("NO_COLOR"));

    public static Action<LogLevel, string> Sink { get; set; } =
        (level, message) => Console.Error.WriteLine($"{level}: {TerminalText.From(message, InColor)}");

    public static void Info(string message) => Sink(LogLevel.Info, message);

    public static void Warning(string message) => Sink(LogLevel.Warning, message);

    public static void Error(string message) => Sink(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Runs a handler so that an error in it is logged and ends that handler only.</summary>
    public static void Guard(Action? handler)
    {
        try
        {
            handler?.Invoke();
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? handler, T argument)
    {
        try
        {
            handler?.Invoke(argument);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }
}
