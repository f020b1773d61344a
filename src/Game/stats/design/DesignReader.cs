using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pipstorm.Game;

/// <summary>
/// Reads design data strictly, and goes on past a fault so that one run reports them all. Records refer to each other by
/// name in any order, so every file is declared first and <see cref="Link"/> then fills the records in.
/// </summary>
public sealed partial class DesignReader(Func<string, string> readText)
{
    private const string NameField = "name";

    private readonly Dictionary<Type, Dictionary<string, DesignRecord>> byName = [];
    private readonly List<(object Target, JObject Json, Place Place)> unfilled = [];

    public List<Finding> Findings { get; } = [];

    /// <summary>The name of every record declared, of whatever kind.</summary>
    public IEnumerable<string> Names => byName.Values.SelectMany(records => records.Keys);

    /// <summary>Declares a file that holds an array of records.</summary>
    public List<T> DeclareAll<T>(string file) where T : DesignRecord, new()
    {
        var records = new List<T>();
        DeclareInto(records, typeof(T), Parse(file), new Place(file, ""));
        return records;
    }

    /// <summary>Declares a file that holds one object.</summary>
    public T DeclareOne<T>(string file) where T : new()
    {
        var target = new T();
        var place = new Place(file, "");
        if (Expect<JObject>(Parse(file), place, "an object") is { } json)
        {
            DeclareNested(target, json, place);
            unfilled.Add((target, json, place));
        }
        return target;
    }

    /// <summary>Fills in everything declared so far.</summary>
    public void Link()
    {
        foreach (var (target, json, place) in unfilled)
            Fill(target, json, place);
        unfilled.Clear();
    }

    private void DeclareInto(IList records, Type type, JToken? token, Place place)
    {
        foreach (var (index, element) in (Expect<JArray>(token, place, "an array") ?? []).Index())
            if (Expect<JObject>(element, place.At(index), "an object") is { } json
                && Declare(type, json, place, index) is { } record)
                records.Add(record);
    }

    /// <summary>Declares the lists of records that a single-object file spells out in place.</summary>
    private void DeclareNested(object target, JObject json, Place place)
    {
        foreach (var field in target.GetType().GetFields().Where(field => field.IsDefined(typeof(DefinedHereAttribute), false)))
        {
            var records = (IList)field.GetValue(target)!;
            DeclareInto(records, field.FieldType.GenericTypeArguments[0], json[field.Name], place.Dot(field.Name));
            json.Remove(field.Name);
        }
    }

    private DesignRecord? Declare(Type type, JObject json, Place list, int index)
    {
        var record = (DesignRecord)Activator.CreateInstance(type)!;
        var name = json[NameField] is JValue { Value: string text and not "" } ? text : null;
        var place = name == null ? list.At(index) : list.Dot(name);
        json.Remove(NameField);

        if (record is ISelfNamed selfNamed)
        {
            Fill(record, json, place);
            if (name != null && name != selfNamed.OwnName())
                Report(place.Dot(NameField), $"must be \"{selfNamed.OwnName()}\"");
            name = selfNamed.OwnName();
        }
        else
        {
            unfilled.Add((record, json, place));
        }

        byName.TryAdd(type, []);
        if (name == null || !byName[type].TryAdd(name, record))
        {
            Report(place.Dot(NameField), name == null ? "is missing" : "is used twice");
            return null;
        }
        record.functionName = name;
        record.SourceFile = place.File;
        return record;
    }

    private JToken? Parse(string file)
    {
        try
        {
            return JToken.Parse(readText(file), new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error });
        }
        catch (Exception error) when (error is JsonException or ContentException)
        {
            Report(new Place(file, ""), error.Message);
            return null;
        }
    }

    private T? Expect<T>(JToken? token, Place place, string what) where T : JToken
    {
        if (token is not (T or null))
            Report(place, $"must be {what}");
        return token as T;
    }

    /// <summary>Always null, which stands for the value that could not be read.</summary>
    private object? Report(Place place, string reason)
    {
        Findings.Add(new Finding(place.File, place.Path, reason));
        return null;
    }

    private readonly record struct Place(string File, string Path)
    {
        public Place Dot(string name) => new(File, Path == "" ? name : $"{Path}.{name}");

        public Place At(int index) => new(File, $"{Path}[{index}]");
    }
}
