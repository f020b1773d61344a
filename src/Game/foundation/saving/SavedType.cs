using System.Collections;
using Newtonsoft.Json.Serialization;

namespace Pipstorm.Game;

/// <summary>How a class appears in the save: as a list, a map or a record, under the name its "$type" member carries.</summary>
internal sealed class SavedType
{
    public const string TypeMember = "$type";
    public const string ValuesMember = "$values";

    private static readonly Dictionary<Type, SavedType> Known = [];

    private SavedType(Type type)
    {
        Name = NameOf(type);
        if (type.IsAssignableTo(typeof(IList)))
        {
            ItemType = type.GenericTypeArguments[0];
        }
        else if (type.IsAssignableTo(typeof(ISavedMap)))
        {
            (KeyType, ItemType) = (type.BaseType!.GenericTypeArguments[0], type.BaseType.GenericTypeArguments[1]);
        }
        else
        {
            Members = SavedMembers.Of(type);
        }
        MembersByName = Members.ToDictionary(member => member.PropertyName!);
    }

    public string Name { get; }

    /// <summary>The keys of a map.</summary>
    public Type KeyType { get; } = typeof(void);

    /// <summary>The items of a list or the values of a map.</summary>
    public Type ItemType { get; } = typeof(void);

    /// <summary>The members of a record, in file order.</summary>
    public JsonProperty[] Members { get; } = [];

    public Dictionary<string, JsonProperty> MembersByName { get; }

    public static SavedType Of(Type type) => Known.TryGetValue(type, out var known) ? known : Known[type] = new SavedType(type);

    // Spelled out rather than asked of the runtime, so that neither a new .NET nor a renamed assembly orphans old saves.
    private static string NameOf(Type type) => type switch
    {
        { IsGenericType: true } => $"List[{NameOf(type.GenericTypeArguments[0])}], System",
        { Namespace: "System" } => $"{type.Name}, System",
        _ => $"{type.Name}, Pipstorm",
    };
}
