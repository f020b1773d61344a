namespace Pipstorm.Engine;

/// <summary>One instrument's share of a sound: a note, a chord or a run. Times are seconds.</summary>
public sealed class SoundLayer
{
    public Timbre Timbre { get; init; }
    public Note[] Notes { get; init; } = [];

    /// <summary>When the first note starts.</summary>
    public float At { get; init; }

    /// <summary>From one note's start to the next's; 0 makes a chord.</summary>
    public float Every { get; init; }

    /// <summary>Of each note.</summary>
    public float Length { get; init; } = 0.2f;

    /// <summary>How long a note takes to swell.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>How hard it dies away after that: 0 holds it, and each 1 takes some 9 dB off by its end.</summary>
    public float Decay { get; init; } = 4;

    /// <summary>Relative to the other layers.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>The note starts this many semitones off and slides onto its pitch.</summary>
    public float Bend { get; init; }

    /// <summary>The share of the length that the slide takes.</summary>
    public float Glide { get; init; } = 1;

    /// <summary>How many times a second the volume trembles.</summary>
    public float Flutter { get; init; }

    /// <summary>How narrow a band of noise is: 1 is a breath, 10 nearly a whistle.</summary>
    public float Focus { get; init; } = 1.5f;

    internal float End => At + Every * (Notes.Length - 1) + Length;
}
