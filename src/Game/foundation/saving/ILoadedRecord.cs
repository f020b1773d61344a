namespace Pipstorm.Game;

/// <summary>A saved record with something to rebuild once its members have been read.</summary>
internal interface ILoadedRecord
{
    /// <summary>Also runs on the throwaway copy that proves a save readable, so it touches nothing but the record.</summary>
    void OnLoaded();
}
