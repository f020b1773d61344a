/*
 * Walks the record depth first: WriteValue writes plain values directly and opens an object for
 * anything else, whose members, items or entries come back to it through WriteMember and
 * WriteItems. SavedType supplies names and member order, which SaveReader relies on. The record
 * must be a tree, since an object reached twice is written twice and a cycle would not end.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json;

namespace Pipstorm.Game;

/// <summary>Writes the save record as indented JSON in which every object starts with the name of its class.</summary>
public static class SaveWriter
{
    public static string Write(playerData record)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        using var json = new JsonTextWriter(text) { Formatting = Formatting.Indented };
        WriteValue(json, record);
        return text.ToString();
    }

    private static void WriteValue(JsonWriter json, object? value)
    {
        // Enums are value types and go out as numbers, the only form SaveReader takes for an enum
        // value.
        if (value is null or string or ValueType)
        {
            json.WriteValue(value);
            return;
        }

        // This is the runtime class, while SaveReader compares with the declared one, so a member
        // holding a subclass would not read back.
        var type = SavedType.Of(value.GetType());
        json.WriteStartObject();
        WriteMember(json, SavedType.TypeMember, type.Name);
        switch (value)
        {
            case IList list:
                WriteItems(json, list);
                break;
            case ISavedMap map:
                // Keys become member names: an enum key its name, the integer 12 "12". ParseKey
                // reverses this.
                foreach (var (key, entry) in map.Entries)
                    WriteMember(json, Convert.ToString(key, CultureInfo.InvariantCulture)!, entry);
                break;
            default:
                foreach (var member in type.Members)
                    WriteMember(json, member.PropertyName!, member.ValueProvider!.GetValue(value));
                break;
        }
        json.WriteEndObject();
    }

    private static void WriteMember(JsonWriter json, string name, object? value)
    {
        json.WritePropertyName(name);
        WriteValue(json, value);
    }

    private static void WriteItems(JsonWriter json, IList list)
    {
        json.WritePropertyName(SavedType.ValuesMember);
        json.WriteStartArray();
        foreach (var item in list)
            WriteValue(json, item);
        json.WriteEndArray();
    }
}
