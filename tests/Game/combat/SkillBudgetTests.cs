/*
 * Checks the limits on how often a die's skill may run, and that triggers held back by them keep
 * their damage. Reach sets the highest level and the number of equipped dice, from which the
 * budgets follow, and the die index in a bag decides whose budget a call draws on.
 */
namespace Pipstorm.Tests;

public sealed class SkillBudgetTests : SkillTest
{
    /// <summary>
    /// Built anew on each read, so entries that a call adds do not reach the next one.
    /// </summary>
    private static ParameterBag FirstDie => new() { [InfoType.DiceIndex] = 0 };

    /// <summary>
    /// The batch is 6 per die, and no dice count as one. At level 100 a second die cuts the
    /// triggers from 140 to 50.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 140, 6, 175, 126)]
    [InlineData(100, 2, 50, 12, 63, 45)]
    [InlineData(100, 3, 14, 18, 19, 14)]
    [InlineData(100, 4, 7, 24, 10, 7)]
    [InlineData(100, 5, 4, 30, 5, 4)]
    [InlineData(49, 5, 28, 30, 35, 26)]
    [InlineData(50, 0, 100, 6, 125, 90)]
    public void BudgetsFollowTheLevelAndTheDice(int level, int dice, int triggers, int batch, int arrows, int slashes)
    {
        Reach(level, dice);

        Assert.Equal((triggers, batch), (SkillsManager.MaxRealTriggersPerDice, SkillsManager.BatchAfterDiceBudget));
        Assert.Equal((arrows, slashes), (SkillsManager.MaxMultishotArrowsPerDice, SkillsManager.MaxCycloneSlashesPerDice));
    }

    [Fact]
    public void TriggersBeyondTheBudgetComeAsOneCallWithAllTheirDamage()
    {
        Reach(120, dice: 3);
        var enemy = Monster(0);

        void Volley(int shots)
        {
            for (int i = 0; i < shots; i++)
                Shoot(SkillNames.LightningChain, new Vector2(0, -100), Center(enemy), bag: FirstDie);
            Game.Run(0.2);
        }

        // With 3 dice, 14 of the 31 shots call the skill and 17 are held back. One more makes 18,
        // a full batch, which comes as one call: 14 + 18 = 32 hits.
        Volley(31);
        Assert.Equal((14, 14.0), (Calls(SkillNames.LightningChain), Hits(enemy)));
        Volley(1);
        Assert.Equal((15, 32.0), (Calls(SkillNames.LightningChain), Hits(enemy)));
        // Die 0 has nothing left, while a trigger with no die behind it, given as -1, is let
        // through.
        Assert.Equal((0, 1), (Skills.TryConsumeSkillTriggerBudget(0), Skills.TryConsumeSkillTriggerBudget(-1)));
        Skills.ResetSkillTriggerBudgetForDice(0);
        Assert.Equal(1, Skills.TryConsumeSkillTriggerBudget(0));
    }

    [Fact]
    public void SevenTriggersMakeThreeSpacedCallsAndLeaveTheBagUnfolded()
    {
        var enemy = Monster(0);
        var bag = new ParameterBag { [InfoType.TimesTriggered] = 0 };

        Skills.CallSkill_MultipleTimes(Design(SkillNames.LightningChain), enemy, enemy.Position, bag, 7);
        Game.Run(0.7);
        Assert.Equal(2, Calls(SkillNames.LightningChain));
        Game.Run(0.1);

        // Three calls share the seven triggers, the last of them coming between 0.7 and 0.8
        // seconds.
        Assert.Equal(7, Hits(enemy));
        Assert.Equal(7, bag[InfoType.TimesTriggered], 6);
        Assert.False(bag.ContainsKey(InfoType.SuppressedTriggers));
    }

    [Fact]
    public void ArrowsHeldBackStrengthenTheRestButNotTheHitOnTheTarget()
    {
        Reach(100, dice: 5);
        var enemy = Monster(0);
        // Uses up 3 of the 5 arrows that this level and dice count allow, so the two calls that
        // follow run short.
        Skills.ResolveMultishotArrowsForDice(0, 3);

        Call(SkillNames.Multishot, enemy, FirstDie);
        Call(SkillNames.Multishot, enemy, FirstDie);

        Assert.Equal([1, 1, 3], Flying.Select(arrow => arrow.additionalInfo[InfoType.SuppressedTriggers]));
        Assert.Equal(2, Hits(enemy));
    }

    private static void Reach(int level, int dice)
    {
        Save.AreaLevel_MaxReached = level;
        Save.EquippedDice.Clear();
        for (int slot = 0; slot < dice; slot++)
            Save.EquippedDice[slot] = DiceInventoryManager.instance.GetARandomDice(1, Rarity.Normal);
    }
}
