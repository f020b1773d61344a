using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pipstorm.Game;

public static class SavedCopy
{
    private static readonly JsonSerializer Serializer = new() { ContractResolver = new SavedMembers() };

    /// <summary>An equal record that shares nothing with the given one, as if it had been saved and loaded.</summary>
    public static T Of<T>(T record) where T : class
    {
        var copy = JToken.FromObject(record, Serializer).ToObject<T>(Serializer)!;
        (copy as ILoadedRecord)?.OnLoaded();
        return copy;
    }
}
