namespace Pipstorm.Game;

/// <summary>A map as the save file sees it, whatever its key and value types.</summary>
internal interface ISavedMap
{
    IEnumerable<(object Key, object? Value)> Entries { get; }

    void Set(object key, object? value);
}
