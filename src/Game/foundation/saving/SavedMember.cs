using System.Reflection;

namespace Pipstorm.Game;

/// <summary>A field or property in the save. One without a setter holds an object that is filled in place.</summary>
internal sealed record SavedMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?>? Set)
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>The public fields, then the public properties that hold state, each in declaration order.</summary>
    public static SavedMember[] AllOf(Type type)
    {
        var fields = type.GetFields(Own | BindingFlags.Public)
            .Where(field => IsSaved(field, field.FieldType))
            .OrderBy(field => field.MetadataToken)
            .Select(field => new SavedMember(field.Name, field.FieldType, field.GetValue, field.SetValue));
        var properties = type.GetProperties(Own | BindingFlags.Public)
            .Where(property => IsSaved(property, property.PropertyType) && HoldsState(property))
            .OrderBy(property => property.MetadataToken)
            .Select(property => new SavedMember(
                property.Name, property.PropertyType, property.GetValue, property.CanWrite ? property.SetValue : null));
        return [.. fields, .. properties];
    }

    private static bool IsSaved(MemberInfo member, Type type) =>
        !member.IsDefined(typeof(NonSerializedAttribute))
        && !member.IsDefined(typeof(Newtonsoft.Json.JsonIgnoreAttribute))
        && !type.IsAssignableTo(typeof(Delegate));

    // Indexers and computed properties are views of other members.
    private static bool HoldsState(PropertyInfo property) =>
        property.CanRead
        && property.GetIndexParameters().Length == 0
        && (property.CanWrite
            || property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Own | BindingFlags.NonPublic) != null);
}
