using System.Reflection;
using Newtonsoft.Json;

namespace Pipstorm.Game;

/// <summary>A stat sheet: its public stat fields, addressable by name.</summary>
public abstract class StatsData
{
    // PERF: every spawned monster indexes a sheet of its own.
    private static readonly Dictionary<Type, FieldInfo[]> FieldsBySheet = [];

    [JsonIgnore] public readonly Dictionary<string, StatBase> StatsDict = [];

    /// <summary>The size of each list or map of stats, whose elements are registered as its name plus index or key.</summary>
    [JsonIgnore] public readonly Dictionary<string, int> ListsNamesAndCount = [];

    /// <summary>Builds the index. Until then no stat can be changed by name.</summary>
    public void Init()
    {
        StatsDict.Clear();
        ListsNamesAndCount.Clear();
        CreateTheStatsDict();
    }

    /// <summary>Where a sheet with lists of stats fills them.</summary>
    public virtual void InitList() { }

    /// <summary>Applies a change, or takes it back when <paramref name="IsAdd"/> is false. An unknown name throws.</summary>
    public virtual void ChangeAStat(string StatFunctionName, StatsProperties SProp, double Value, bool IsAdd)
    {
        if (!ListsNamesAndCount.ContainsKey(StatFunctionName))
        {
            StatsDict[StatFunctionName].Change(SProp, Value, IsAdd);
            return;
        }
        for (var i = 0; i < ListsNamesAndCount[StatFunctionName]; i++)
            ChangeAStat(StatFunctionName + i, SProp, Value, IsAdd);
    }

    /// <summary>Registers the elements that lists and maps of stats have gained since <see cref="Init"/>.</summary>
    public void CreateTheStatsDict_ForListsThatAddedMoreElementsInNewPatches()
    {
        foreach (var field in Fields())
            foreach (var (suffix, stat) in ElementsOf(field.GetValue(this)) ?? [])
                if (StatsDict.TryAdd(field.Name + suffix, stat))
                    ListsNamesAndCount[field.Name] = ListsNamesAndCount.GetValueOrDefault(field.Name) + 1;
    }

    private void CreateTheStatsDict()
    {
        foreach (var field in Fields())
        {
            var member = field.GetValue(this);
            if (member is StatBase stat)
            {
                StatsDict.Add(field.Name, stat);
            }
            else if (ElementsOf(member) is { } elements)
            {
                ListsNamesAndCount.Add(field.Name, elements.Length);
                foreach (var (suffix, element) in elements)
                    StatsDict.Add(field.Name + suffix, element);
            }
        }
    }

    private FieldInfo[] Fields()
    {
        if (!FieldsBySheet.TryGetValue(GetType(), out var fields))
            FieldsBySheet[GetType()] = fields = GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        return fields;
    }

    private static (string Suffix, StatBase Stat)[]? ElementsOf(object? member) => member switch
    {
        IEnumerable<StatBase> list => [.. list.Select((stat, index) => ($"{index}", stat))],
        StringStatsFloat map => [.. map.Select(entry => (entry.Key, (StatBase)entry.Value))],
        _ => null,
    };
}
