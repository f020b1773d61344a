namespace Pipstorm.Game;

/// <summary>A requirement for a boon to be offered. In the data, "type" names the class.</summary>
public abstract class Condition
{
    public abstract bool IsMet();
}
