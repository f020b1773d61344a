namespace Pipstorm.Game;

public sealed partial class ComboSavedData : ILoadedRecord
{
    void ILoadedRecord.OnLoaded()
    {
        AddMissingHistories();

        // The file holds each stat twice, and the two lists must share one record of it.
        RebuildOrderedStats();
    }

    private void AddMissingHistories()
    {
        for (int slot = 0; slot < DatabaseManager.MaxNumberOfEquippedDice; slot++)
            RollHistory.TryAdd(slot, []);
    }

    private void RebuildOrderedStats() => OrderedStats = [.. Stats.OrderBy(
        stat => DatabaseManager.ComboStatDict.GetValueOrDefault(stat.StatFunctionName)?.OrderOfApplication)];
}
