/*
 * Works by removal from one list of words: Flag and Value search all of it, Positional takes its
 * head, and Finish looks at the rest. Bad input throws a UsageException, which the main program
 * prints with the usage lines.
 */
using System.Globalization;

namespace Pipstorm.Playtest;

/// <summary>A command's arguments. Each is taken once; <see cref="Finish"/> refuses whatever nobody took.</summary>
public sealed class Options(IEnumerable<string> arguments)
{
    private readonly List<string> words = [.. arguments];

    /// <summary>
    /// Removes only the first match, so a flag given twice is left for Finish to refuse.
    /// </summary>
    public bool Flag(string name) => words.Remove(name);

    public string? Value(string name)
    {
        // The next word is the value even if it starts with a dash, so negative numbers work.
        int index = words.IndexOf(name);
        if (index < 0)
            return null;
        string value = index + 1 < words.Count ? words[index + 1] : throw new UsageException($"{name} needs a value.");
        words.RemoveRange(index, 2);
        return value;
    }

    public T Value<T>(string name, T fallback) where T : IParsable<T> => Value(name) is not { } text ? fallback
        : T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value
        : throw new UsageException($"{name} cannot be \"{text}\".");

    /// <summary>The first word that is left; take the named options before it.</summary>
    public string Positional(string meaning)
    {
        if (words is not [var first, ..] || first.StartsWith('-'))
            throw new UsageException($"The {meaning} is missing.");
        words.RemoveAt(0);
        return first;
    }

    public void Finish()
    {
        if (words.Count > 0)
            throw new UsageException($"Unexpected \"{words[0]}\".");
    }
}
