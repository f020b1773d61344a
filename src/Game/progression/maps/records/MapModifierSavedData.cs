namespace Pipstorm.Game;

/// <summary>A stat change that holds while its map is active.</summary>
public sealed class MapModifierSavedData
{
    public string statVariableName = "";

    /// <summary>The number of a <c>StatsProperties</c> member.</summary>
    public int statsProp;
    public float rolledValue;

    /// <summary>A blank record, to be filled from a save.</summary>
    public MapModifierSavedData()
    {
    }

    public MapModifierSavedData(string statVariableName, int statsProp, float rolledValue)
    {
        this.statVariableName = statVariableName;
        this.statsProp = statsProp;
        this.rolledValue = rolledValue;
    }
}
