using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Pipstorm.Game;

/// <summary>
/// Which members of a record are saved: its public fields, then the public properties that hold state, each in declaration
/// order. <see cref="JsonIgnoreAttribute"/> and <see cref="JsonPropertyAttribute"/> overrule that.
/// </summary>
internal sealed class SavedMembers : DefaultContractResolver
{
    private static readonly SavedMembers Resolver = new();

    public static JsonProperty[] Of(Type type) =>
        [.. Resolver.CreateProperties(type, MemberSerialization.OptOut).Where(member => !member.Ignored)];

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        var isComputed = member is PropertyInfo { CanWrite: false };
        property.Ignored |= isComputed || property.PropertyType!.IsAssignableTo(typeof(Delegate));
        return property;
    }
}
