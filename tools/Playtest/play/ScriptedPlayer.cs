namespace Pipstorm.Playtest;

/// <summary>Plays the game: clicks at first, later only looks in, and at each look goes through its habits.</summary>
public sealed class ScriptedPlayer
{
    private const double SecondsBetweenLooksWhileClicking = 3;

    /// <summary>A held button strikes on whole frames, so longer ones would cost it a fifth of its strikes.</summary>
    private const double FrameSecondsWhileClicking = 1.0 / 60;

    private readonly Hands hands;
    private readonly Temperament temperament;
    private readonly ClickingHabit clicking;
    private readonly Habit[] habits;
    private readonly double frameSeconds;
    private double nextLook;

    public ScriptedPlayer(HeadlessGame game, Temperament temperament)
    {
        this.temperament = temperament;
        frameSeconds = game.FrameSeconds;
        hands = new Hands(game);
        clicking = new ClickingHabit(hands);
        var equipment = new EquipmentHabit(hands);
        habits =
        [
            new FeatureHabit(hands),
            new BoonHabit(hands, temperament),
            new OrbHabit(hands),
            equipment,
            new RelicHabit(hands),
            new MapHabit(hands),
            new SellingHabit(hands),
            new MapRewardHabit(hands),
            new LadderHabit(hands),
            new TurretHabit(hands),
            new RebirthHabit(hands, equipment),
            new TreeHabit(hands),
            new PowerHabit(hands, temperament),
        ];
    }

    private bool IsClicking => playerData.instance.SecondsPlayed_FullGame < temperament.ClickingSeconds
        || !DiceFunctionManager.instance.isAtleastOneDiceEquipped;

    /// <summary>Lets a second pass, or takes a look if one is due.</summary>
    public void PlayOn()
    {
        if (Time.Now < nextLook)
        {
            hands.Game.Run(1);
            return;
        }

        double start = Time.Now;
        hands.Game.FrameSeconds = IsClicking ? FrameSecondsWhileClicking : frameSeconds;
        clicking.LetGo();
        foreach (var habit in habits)
        {
            hands.CloseWindows();
            habit.LookIn();
        }

        hands.CloseWindows();
        if (IsClicking)
            clicking.LookIn();
        else
            hands.Game.MoveAway();
        nextLook = IsClicking ? Time.Now + SecondsBetweenLooksWhileClicking : start + temperament.SecondsAway;
    }
}
