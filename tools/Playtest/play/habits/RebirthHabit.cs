namespace Pipstorm.Playtest;

/// <summary>Is reborn when the run has slowed to a crawl and there is something to gain.</summary>
public sealed class RebirthHabit(Hands hands, EquipmentHabit equipment) : Habit(hands)
{
    private const double PatienceSeconds = 230;

    /// <summary>Fewer areas than this within the player's patience are a crawl.</summary>
    private const int FewestAreas = 3;

    /// <summary>A run that ends earlier pays for too little of the tree to be worth starting over.</summary>
    private const int FirstLevelWorthARebirth = 18;

    /// <summary>The level at each of this run's looks.</summary>
    private readonly List<(double Seconds, int Level)> looks = [];

    private static bool Pays => Has(UnlockableSystems.RebirthSystem) && Save.AreaLevel_Current >= FirstLevelWorthARebirth;

    public override void LookIn()
    {
        double now = Save.SecondsPlayed_SinceRebirth;
        // An automator may have started a new run meanwhile.
        if (looks is [.., var last] && last.Seconds > now)
            looks.Clear();
        looks.Add((now, Save.AreaLevel_Current));

        int then = looks.FindLastIndex(look => now - look.Seconds >= PatienceSeconds);
        if (!Pays || then < 0 || Save.AreaLevel_Current - looks[then].Level >= FewestAreas)
            return;

        equipment.PackForRebirth();
        if (Hands.ShowRebirthMenu(true) && Hands.Press(ResetManager.instance.RebirthMenu.RebirthButton))
            looks.Clear();
    }
}
