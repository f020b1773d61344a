namespace Pipstorm.Game;

/// <summary>The feature track. An entry's position is its id, in the save too.</summary>
public sealed class AllFeatureInfo
{
    [DefinedHere] public readonly List<FeatureInfo> AllFeatureInfoList = [];
    public readonly Dictionary<int, FeatureInfo> AllFeatureInfoDict = [];
    public readonly Dictionary<string, int> AllFeatureInfoDict_StringKey = [];

    internal void Index()
    {
        foreach (var (id, feature) in AllFeatureInfoList.Index())
        {
            AllFeatureInfoDict.Add(id, feature);
            AllFeatureInfoDict_StringKey.Add(feature.functionName, id);
        }
    }
}
