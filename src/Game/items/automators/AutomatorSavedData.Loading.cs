namespace Pipstorm.Game;

public sealed partial class AutomatorSavedData : ILoadedRecord
{
    // The file holds each stat twice, and the two lists must share one record of it.
    void ILoadedRecord.OnLoaded() => RebuildOrderedStats();

    private void RebuildOrderedStats() => OrderedStats = [.. Stats.OrderBy(
        stat => DatabaseManager.AutomatorStatDict.GetValueOrDefault(stat.StatFunctionName)?.OrderOfApplication)];
}
