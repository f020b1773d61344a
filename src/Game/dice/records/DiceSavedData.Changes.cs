namespace Pipstorm.Game;

public sealed partial class DiceSavedData
{
    /// <summary>Only upward. The face values and the damage stay as they are.</summary>
    public bool UpgradeFrame(DiceFrame newFrame)
    {
        if (diceFrame >= newFrame)
            return false;
        diceFrame = newFrame;
        RederiveFaces();
        return true;
    }

    public void RerollValuesOfStats()
    {
        foreach (var stat in Stats)
            StatRolls.Reroll(stat, DatabaseManager.DiceStatDict[stat.StatFunctionName].ValueNumberType);
        RederiveFaces();
    }

    public void RerollStats()
    {
        Stats = DiceInventoryManager.instance.GetRandomDiceStats(DatabaseManager.DiceNumberOfStats[DiceRarity], this);
        RederiveFaces();
    }

    /// <summary>Brings the faces' bonuses and chances into line with the stats after these have changed.</summary>
    public void RederiveFaces()
    {
        ResetAllValues();
        ApplyOnAcquireStats();
    }
}
