namespace Pipstorm.Game;

/// <summary>
/// A named piece of design data from content/data/, read-only once loaded. Its public fields are its file's fields; one
/// that starts as <c>null!</c> must be given.
/// </summary>
public abstract class DesignRecord
{
    /// <summary>The "name" in the file: how other records, the code and the save refer to it.</summary>
    public string functionName { get; set; } = "";

    /// <summary>Where the record came from, for findings.</summary>
    public string SourceFile { get; internal set; } = "";

    public override string ToString() => functionName;
}
