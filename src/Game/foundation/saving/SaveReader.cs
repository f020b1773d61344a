/*
 * Walks the JSON once, front to back, and builds the record as it goes. Read starts ReadValue on
 * the root; objects go to ReadObject, whose members, items and map entries come back to ReadValue,
 * so the recursion follows the nesting of the text. The methods share one cursor: a value is read
 * with the cursor on its first token and left on its last, and a new branch must keep to that or
 * the members after it are misread.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Pipstorm.Game;

/// <summary>
/// Reads what <see cref="SaveWriter"/> wrote. What gets created is decided by the declared type of each member: "$type" is
/// only compared with it, so no file can choose a class. Unknown members are skipped and missing ones keep their defaults.
/// </summary>
public sealed class SaveReader
{
    private readonly JsonTextReader json;

    /// <summary>
    /// With date parsing on, text that looks like a date would arrive as a DateTime and miss the
    /// string case in ReadValue.
    /// </summary>
    private SaveReader(string text) => json = new(new StringReader(text)) { DateParseHandling = DateParseHandling.None };

    /// <summary>Gives a playable record or throws.</summary>
    public static playerData Read(string text)
    {
        var reader = new SaveReader(text);
        reader.Next();
        var record = (playerData)reader.ReadValue(typeof(playerData));
        if (reader.json.Read())
            throw reader.Expected("the end of the save");
        PlayableCheck.Run(record);
        return record;
    }

    /// <summary>
    /// Declared type and token must both fit. Whole numbers arrive as long, so 5000000000 for an
    /// int throws instead of wrapping. Null fits no case and throws; ReadMember and ReadEntry
    /// filter out the nulls they allow beforehand.
    /// </summary>
    private object ReadValue(Type type, object? existing = null) => json.Value switch
    {
        bool flag when type == typeof(bool) => flag,
        string text when type == typeof(string) => text,
        long number when type == typeof(int) => checked((int)number),
        long number when type.IsEnum => Enum.ToObject(type, checked((int)number)),
        _ when type == typeof(double) => ReadNumber(),
        _ when type == typeof(float) => (object)(float)ReadNumber(),
        _ when json.TokenType == JsonToken.StartObject && IsObject(type) => ReadObject(type, existing),
        _ => throw Expected(type.Name),
    };

    private double ReadNumber() => json.Value switch
    {
        double number => number,
        long number => number,
        "NaN" => double.NaN,
        "Infinity" => double.PositiveInfinity,
        "-Infinity" => double.NegativeInfinity,
        _ => throw Expected("a number"),
    };

    private object ReadObject(Type type, object? existing)
    {
        var saved = SavedType.Of(type);
        // The type name has to be the first member, so an empty object fails here too.
        if (NextMember() != SavedType.TypeMember || !saved.Name.Equals(json.Value))
            throw Expected($"\"{SavedType.TypeMember}\": \"{saved.Name}\"");

        var target = existing ?? Activator.CreateInstance(type, nonPublic: true)!;
        while (NextMember() is { } name)
        {
            if (target is ISavedMap map)
                map.Set(ParseKey(saved.KeyType, name), ReadEntry(saved.ItemType));
            else if (target is IList list && name == SavedType.ValuesMember)
                ReadItems(list, saved.ItemType);
            else if (saved.MembersByName.TryGetValue(name, out var member))
                ReadMember(target, member);
            else
                json.Skip();
        }
        (target as ILoadedRecord)?.OnLoaded();
        return target;
    }

    private void ReadMember(object record, JsonProperty member)
    {
        var type = member.PropertyType!;

        // Whatever may be absent is absent in a new record, so a null never has to clear anything.
        if (json.TokenType == JsonToken.Null && !type.IsValueType)
            return;
        var existing = IsObject(type) ? member.ValueProvider!.GetValue(record) : null;
        var value = ReadValue(type, existing);
        // An existing object was filled in place and the record still holds it, so only a fresh
        // value needs storing.
        if (existing is null)
            member.ValueProvider!.SetValue(record, value);
    }

    private void ReadItems(IList list, Type itemType)
    {
        if (json.TokenType != JsonToken.StartArray)
            throw Expected("an array");
        // Items go after those the list already holds, and a null item throws.
        while (Next() != JsonToken.EndArray)
            list.Add(ReadValue(itemType));
    }

    private object? ReadEntry(Type type)
    {
        // Null is an empty slot for a string or a plain class; for a value type or a generic list
        // it goes on to ReadValue, which throws.
        var isEmptySlot = json.TokenType == JsonToken.Null && !type.IsValueType && !type.IsGenericType;
        if (!isEmptySlot)
            return ReadValue(type);
        return type == typeof(string) ? "" : null;
    }

    private object ParseKey(Type type, string name)
    {
        if (!type.IsEnum)
            return Convert.ChangeType(name, type, CultureInfo.InvariantCulture);
        // IsDefined takes exact names only, so "0" is refused although Enum.Parse would accept it.
        return Enum.IsDefined(type, name) ? Enum.Parse(type, name) : throw Expected($"a {type.Name}");
    }

    private static bool IsObject(Type type) => type.IsClass && type != typeof(string);

    /// <summary>Moves to the value of the object's next member and gives its name; null at the object's end.</summary>
    private string? NextMember()
    {
        // For {"a": 5} the first call gives "a" with the cursor on 5, and the second gives null.
        if (Next() == JsonToken.EndObject)
            return null;
        var name = json.TokenType == JsonToken.PropertyName ? (string)json.Value! : throw Expected("a member");
        Next();
        return name;
    }

    private JsonToken Next() => json.Read() ? json.TokenType : throw Expected("more of the save");

    private InvalidDataException Expected(string what) => new($"Expected {what} at '{json.Path}'.");
}
