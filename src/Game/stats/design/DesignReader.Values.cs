/*
 * Turns JSON tokens into typed values by reflection. Fill matches the keys of an object to the
 * members of a target, Assign passes each token to Read, and Read picks a rule by the member's
 * type, going back through ReadList, ReadMap or ReadObject to Fill for nested data. A value that
 * cannot be read adds a finding and comes back as null, which callers skip so that reading goes
 * on. Names of records are looked up in byName, so those records must be declared before anything
 * that refers to them is filled.
 */
using System.Collections;
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Pipstorm.Game;

public sealed partial class DesignReader
{
    /// <summary>Names the class of an object whose field is abstract, such as a boon's condition.</summary>
    private const string TypeField = "type";

    /// <summary>
    /// Needed because string and string? are the same Type at run time; only the annotations this
    /// reads tell them apart.
    /// </summary>
    private readonly NullabilityInfoContext nullability = new();

    /// <summary>
    /// Runs over the keys first and the fields second, so both unknown and absent fields are found.
    /// Keys match by exact case.
    /// </summary>
    private void Fill(object target, JObject json, Place place)
    {
        var type = target.GetType();
        foreach (var (name, token) in json)
        {
            // Read-only and static fields count as unknown, and so do the properties of
            // DesignRecord itself, which Declare sets.
            if (type.GetField(name) is { IsInitOnly: false, IsStatic: false } field)
                Assign(value => field.SetValue(target, value), nullability.Create(field), token!, place.Dot(name));
            else if (type.GetProperty(name) is { CanWrite: true } property && property.DeclaringType != typeof(DesignRecord))
                Assign(value => property.SetValue(target, value), nullability.Create(property), token!, place.Dot(name));
            else
                Report(place.Dot(name), $"{type.Name} has no such field");
        }

        // Only a field still null is missing: a StatInfo without VariableName is reported, one
        // without RoundToNearest keeps 0. A key that was present but unreadable is passed over, so
        // one fault gives one finding.
        foreach (var field in type.GetFields())
            if (!json.ContainsKey(field.Name) && field.GetValue(target) == null && !IsOptional(nullability.Create(field)))
                Report(place.Dot(field.Name), "is missing");
    }

    private static bool IsOptional(NullabilityInfo member) => member.WriteState == NullabilityState.Nullable;

    private void Assign(Action<object> set, NullabilityInfo member, JToken token, Place place)
    {
        // An explicit null leaves an optional member at its initial value; for others it goes on
        // to Read, which reports it.
        if (token.Type == JTokenType.Null && IsOptional(member))
            return;
        if (Read(member.Type, token, place) is { } value)
            set(value);
    }

    /// <summary>
    /// The order of the tests matters: records, sprites and enums are given by name, so they must
    /// be caught before the fallback that expects an object.
    /// </summary>
    private object? Read(Type type, JToken token, Place place)
    {
        var value = (token as JValue)?.Value;
        if (type == typeof(string))
            return value as string ?? Report(place, "must be a text");
        if (type == typeof(bool))
            return value as bool? ?? Report(place, "must be true or false");
        // Json.NET gives whole numbers as long. 2.0 is a double and is refused; 3000000000 is
        // refused because it does not survive the cast to int and back.
        if (type == typeof(int))
            return value is long whole && whole == (int)whole ? (int)whole : Report(place, "must be a whole number");
        if (type == typeof(double))
            return Number(token) ?? Report(place, "must be a finite number");
        // Checked again after narrowing: 1e300 is finite as a double but infinite as a float.
        if (type == typeof(float))
            return (float?)Number(token) is { } single && float.IsFinite(single)
                ? single
                : Report(place, "must be a finite number");
        if (type == typeof(Vector2))
            return token is JArray { Count: 2 } pair && Number(pair[0]) is { } x && Number(pair[1]) is { } y
                ? new Vector2((float)x, (float)y)
                : Report(place, "must be [x, y]");
        if (type == typeof(Color))
            return Color.TryHex(value as string, out var color) ? color : Report(place, "must be #rrggbb or #rrggbbaa");
        if (type.IsEnum || type == typeof(Sprite) || type.IsSubclassOf(typeof(DesignRecord)))
            return value is string name ? Resolve(type, name, place) : Report(place, $"must be the name of a {type.Name}");
        if (type.IsAssignableTo(typeof(IList)))
            return Expect<JArray>(token, place, "an array") is { } array ? ReadList(type, array, place) : null;
        if (Expect<JObject>(token, place, "an object") is not { } json)
            return null;
        return type.IsAssignableTo(typeof(IDictionary)) ? ReadMap(type, json, place) : ReadObject(type, json, place);
    }

    /// <summary>
    /// The token type is tested first because the cast would also convert a text such as "5". The
    /// finite test refuses NaN and Infinity, which Json.NET can parse.
    /// </summary>
    private static double? Number(JToken token) =>
        token.Type is JTokenType.Integer or JTokenType.Float && double.IsFinite((double)token) ? (double)token : null;

    /// <summary>
    /// Enum.IsDefined comes before Enum.Parse, which would also accept digits such as "1". Records
    /// are found only under the exact type they were declared with, not under a base class.
    /// </summary>
    private object? Resolve(Type type, string name, Place place)
    {
        if (type == typeof(Sprite))
            return LoadSprite(name, place);
        var found = type.IsEnum
            ? Enum.IsDefined(type, name) ? Enum.Parse(type, name) : null
            : byName.GetValueOrDefault(type)?.GetValueOrDefault(name);
        return found ?? Report(place, $"there is no {type.Name} \"{name}\"");
    }

    /// <summary>
    /// Only a ContentException becomes a finding; other exceptions end the run.
    /// </summary>
    private object? LoadSprite(string name, Place place)
    {
        try
        {
            return Sprite.Load(name);
        }
        catch (ContentException error)
        {
            return Report(place, error.Message);
        }
    }

    /// <summary>
    /// Needs a generic list type with a parameterless constructor. An unreadable element is left
    /// out, so later ones move up, while findings keep the index of the JSON array.
    /// </summary>
    private IList ReadList(Type type, JArray array, Place place)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var (index, token) in array.Index())
            if (Read(type.GenericTypeArguments[0], token, place.At(index)) is { } element)
                list.Add(element);
        return list;
    }

    private IDictionary ReadMap(Type type, JObject json, Place place)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (name, token) in json)
        {
            // The key becomes a text token and goes through Read, so enum and record names work as
            // keys. It is read before the value is judged, so faults in both are reported.
            var key = Read(type.GenericTypeArguments[0], name, place);
            if (Read(type.GenericTypeArguments[1], token!, place.Dot(name)) is { } value && key != null)
                map.Add(key, value);
        }
        return map;
    }

    private object? ReadObject(Type type, JObject json, Place place)
    {
        if (type.IsAbstract)
        {
            // Matches the simple class name, among subclasses in the base type's own assembly. A
            // missing "type" gives null, which matches no class and is reported.
            var name = json[TypeField]?.ToString();
            if (Array.Find(type.Assembly.GetTypes(), known => known.Name == name && known.IsSubclassOf(type)) is not { } concrete)
                return Report(place.Dot(TypeField), $"there is no {type.Name} \"{name}\"");
            type = concrete;
            // Taken out so that Fill does not report it as an unknown field.
            json.Remove(TypeField);
        }
        var target = Activator.CreateInstance(type)!;
        Fill(target, json, place);
        return target;
    }
}
