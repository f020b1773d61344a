namespace Pipstorm.Game;

/// <summary>A fault in the content: the file, the place in it, and what is wrong.</summary>
public sealed record Finding(string File, string Field, string Reason)
{
    public override string ToString() => Field == "" ? $"{File}: {Reason}" : $"{File}: {Field}: {Reason}";
}
