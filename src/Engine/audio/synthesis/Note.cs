namespace Pipstorm.Engine;

/// <summary>A note of the pentatonic scale C D E G A, on which any notes sound well together. No other can be written.</summary>
/// <param name="Step">Notes of the scale above C0.</param>
public readonly record struct Note(int Step)
{
    private const string Letters = "CDEGA";
    private const float LowestC = 16.3516f;

    private static ReadOnlySpan<int> Semitones => [0, 2, 4, 7, 9];

    public float Hertz => LowestC * MathF.Pow(2, Step / Letters.Length + Semitones[Step % Letters.Length] / 12f);

    /// <summary>Reads a letter and an octave, such as "E5". This is also how a recipe's notes are read.</summary>
    public static explicit operator Note(string name) =>
        name is [var letter, >= '1' and <= '8' and var octave] && Letters.Contains(letter)
            ? new Note((octave - '0') * Letters.Length + Letters.IndexOf(letter))
            : throw new FormatException($"\"{name}\" is not a note from C1 to A8 with one of the letters {Letters}.");

    public static Note operator +(Note note, int steps) => new(Math.Max(0, note.Step + steps));
}
