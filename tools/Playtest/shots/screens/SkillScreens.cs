/*
 * Captures attacks in flight: one screen per die, a crowded one, the skills cast without a die,
 * and a celebration effect. Fight raises stats, reaches lasting monsters, equips the dice and
 * waits for the first to fire. ShowSkillsOfNoDie has no shot to wait for, so it casts by hand.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Playtest;

public sealed class SkillScreens : IScreens
{
    private const int Level = 60;

    private static readonly string[] Dice = ["Knight", "Lightning", "Fire", "Archer", "Beam", "Shadow"];

    public IEnumerable<Screen> Screens =>
    [
        .. Dice.Select(die => new Screen($"skill-{die}", game => Fight(game, die))),
        new("skill-crowd", game =>
        {
            // These raises add to those in Fight, so multishot gets 1400 and then 200, 1600
            // together.
            RaiseStat("MultishotChance", 1400);
            RaiseStat("BounceChance", 300);
            RaiseStat("PierceChance", 300);
            // The range drops the first name, Knight, and passes the other five.
            Fight(game, Dice[1..]);
        }),
        new("skill-others", ShowSkillsOfNoDie),
        new("skill-celebration", game =>
        {
            MeetMonstersThatLast(game);
            FXManager.instance.SpawnGFX(nameof(EffectLooks.Celebration), GameScene.PanelCenter, 3);
            game.Run(0.55);
        }),
    ];

    private static void MeetMonstersThatLast(HeadlessGame game)
    {
        game.Reach("UnlockAutomatorSystem", Level);
        game.Run(1.5);
    }

    private static void Fight(HeadlessGame game, params string[] dice)
    {
        RaiseStat("MultishotChance", 200);
        RaiseStat("GlobalFaceMultiplier", 3);
        RaiseStat("LC_ChanceForLightningStrike", 25);
        MeetMonstersThatLast(game);
        // The dice are equipped only once the monsters are there, and the wait that follows is for
        // the first of them.
        ProgressSetUp.EquipDice(dice);
        game.RunUntil(() => DiceCalculationManager.instance.IsDiceFiring[0]);
        BlankCanvas.RunDrawn(game, 1.12);
    }

    // The two slashes are left out: they log that they have no call count.
    private static void ShowSkillsOfNoDie(HeadlessGame game)
    {
        MeetMonstersThatLast(game);
        string[] skills =
        [
            SkillNames.Dragon, SkillNames.Meteor, SkillNames.Vampire, SkillNames.Poison, SkillNames.Spear,
            SkillNames.BloodDrain, SkillNames.RainOfArrows, SkillNames.Ice, SkillNames.Vampire,
        ];
        // Each cast is followed by a short run, so the effects differ in age. With nine casts, the
        // first is 9 × 0.06 + 0.12 = 0.66 old at the end and the last 0.18.
        foreach (string skill in skills)
        {
            var target = EnemiesManager.instance.GetRandomEnemy();
            SkillsManager.instance.CallSkill(DatabaseManager.ProjectileDict[skill], target, default, new ParameterBag(), false);
            BlankCanvas.RunDrawn(game, 0.06);
        }
        FXManager.instance.SpawnGFX("Orb_Spawn", new Vector2(-800, 250), 3);
        FXManager.instance.SpawnGFX("Orb_Pulse", new Vector2(-650, 300), 3);
        FXManager.instance.SpawnGFX("Orb_Destruction", new Vector2(300, 250), 3);
        BlankCanvas.RunDrawn(game, 0.12);
    }
}
