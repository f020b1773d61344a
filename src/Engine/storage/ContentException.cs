namespace Pipstorm.Engine;

/// <summary>A content file is missing or malformed. The message names the file and is fit to show as it is.</summary>
public sealed class ContentException(string file, string reason) : Exception($"content/{file}: {reason}");
