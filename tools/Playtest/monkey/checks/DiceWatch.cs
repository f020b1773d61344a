namespace Pipstorm.Playtest;

/// <summary>Notices dice that could roll and do not.</summary>
public sealed class DiceWatch
{
    /// <summary>Seconds; several times the longest roll.</summary>
    public const double Patience = 90;

    private (playerData Save, double Rolls, int Level, int Rebirths) progress;
    private DiceSavedData?[] dice = [];
    private double since;

    public IEnumerable<string> Faults()
    {
        var save = playerData.instance;
        var now = (save, save.TotalRolls_DLC, save.AreaLevel_Current, save.RebirthCount);
        DiceSavedData?[] inUse = [.. save.EquippedDice.Select(slot => save.DiceSlotAndIsUnlocked[slot.Key] ? slot.Value : null)];

        // A new area, a change of dice and a restart each wind the roll timer back, as they should.
        if (now != progress || !inUse.SequenceEqual(dice) || inUse.All(die => die == null))
            (progress, dice, since) = (now, inUse, Time.Now);
        else if (Time.Now - since > Patience)
            yield return $"The dice have not rolled for {Patience} s.";
    }
}
