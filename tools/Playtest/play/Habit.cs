namespace Pipstorm.Playtest;

/// <summary>How the scripted player deals with one system. It may read the game, but acts only through its hands.</summary>
public abstract class Habit(Hands hands)
{
    protected Hands Hands => hands;

    protected static playerData Save => playerData.instance;

    /// <summary>Does what there is to do right now.</summary>
    public abstract void LookIn();

    protected static bool Has(UnlockableSystems system) => Save.UnlockedSystems[system];
}
