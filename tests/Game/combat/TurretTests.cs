/*
 * Checks what summoned turrets do: damage drawn from recent dice damage, summon timing, end
 * blasts, pulses, shots and rings. Tests set their stats first, then Summon starts a run and steps
 * once, so that the first turret is there. Several figures rest on 6000 dice damage, which is 100
 * a second over the last minute and gives a turret 35 a hit. Turret damage itself stays out of
 * that total.
 */
using Pipstorm.Playtest;
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class TurretTests : ArenaTest
{
    private const int Level = 40;

    // Monsters far too tough to die, so that the area never changes under a test.
    public TurretTests()
    {
        GoToLevel(Level);
        Save.UnlockedSystems[UnlockableSystems.TurretSystem] = true;
        SetStat("TurretPulse_AreaRadius", 300);
        SetStat("Turret_DestructionRadius", 300);
    }

    private static TurretManager Turrets => TurretManager.instance;
    private static List<ProjectileSelfer> Shots =>
        [.. ProjectilesManager.instance.AllProjectiles.Values.Where(shot => !shot.isDead)];

    [Fact]
    public void DamageIsAShareOfTheLastMinuteOfDiceDamage()
    {
        Alive[0].TakeDamage(new DamageData(6000, false, new ParameterBag { [InfoType.DiceIndex] = 0 }));
        // This hit is not a die's and must not count: 6000 / 60 * 0.35 * 2 = 70.
        Hit(Alive[0], 999);
        Assert.Equal(70, TurretSelfer.GetTurretBaseDamage(2), 6);

        SetStat("Turret_DamagePerActiveTurret", 10);
        SetStat("Turret_NumberOfTurrets", 3);
        Summon();
        Game.Run(0.4);
        // Three active turrets at 10 percent each give the factor 1.3.
        Assert.Equal(35 * 1.3, TurretSelfer.GetTurretBaseDamage(1), 4);

        // After 58 more seconds the die's hit is still within the minute; the two that follow take
        // it out.
        Game.Run(58);
        Assert.Equal(6000, Turrets.runningTotal);
        Game.Run(2);
        Assert.Equal(0, Turrets.runningTotal);
    }

    [Fact]
    public void AHugeHitLeavesNoRoundingErrorBehind()
    {
        // Added into one double, the 7 would vanish beside 1e40 and be missing once the huge hit
        // is taken off again. After 61 seconds just the 7, then 31 seconds old, may remain.
        Turrets.RecordDiceDamage(1e40);
        Game.Run(30);
        Turrets.RecordDiceDamage(7);
        Game.Run(31);
        Assert.Equal(7, Turrets.runningTotal);
    }

    [Fact]
    public void TheSummonTimerRunsOnlyWhileMonstersLive()
    {
        Summon();
        Game.Run(5);
        // Five of 25 seconds have passed; the 1.2 spent in an empty arena must take nothing off.
        Assert.Equal(20, Turrets.GetRemainingCooldown(), 0.1f);

        ClearArea();
        Game.Run(1.2);
        Assert.Equal(20, Turrets.GetRemainingCooldown(), 0.1f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 1)]
    public void ATurretEndsInABlastAndMayComeBack(float respawnChance, int left)
    {
        SetStat("Turret_ChanceToRespawnOnDeath", respawnChance);
        Turrets.RecordDiceDamage(6000);
        Summon();
        Game.Run(9.9);
        Assert.Equal(0, Turrets.turretDamageThisRound);

        Game.Run(0.2);
        Assert.Equal(35 * Alive.Count, Turrets.turretDamageThisRound, 3);
        // A turret lives 10 seconds, so more than 9 left marks one that has just come back.
        Assert.Equal(left, Turrets.ActiveTurrets.Count(turret => turret.remainingLifetime > 9));
        Assert.Equal(6000, Turrets.runningTotal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APulsePaysForEveryMonsterInItsCircleAndChainsOnlyOnce(bool chains)
    {
        Save.isTurretPulseUnlocked = true;
        SetStat("Turret_SummonSpeed", 0.01);
        SetStat("Turret_Duration", 100);
        // At 0.05 a second a pulse comes every 20 seconds, so 39 seconds hold just one. With
        // chaining, each monster it hits releases one more and those release none: 1 + Alive.Count
        // pulses.
        SetStat("TurretPulse_Speed", 0.05);
        SetStat("TurretPulse_GoldGainPercent", 50);
        SetStat("TurretPulse_ChanceOnDirectHitToReleasePulse", chains ? 100 : 0);

        Summon();
        Game.Run(39);
        double perPulse = Math.Round(Alive.Sum(enemy => DatabaseManager.EnemyGold(Level, enemy.IsBoss, 1)) / 2);
        Assert.Equal(perPulse * (chains ? 1 + Alive.Count : 1), Save.PlayerGold);
    }

    [Fact]
    public void ShotsHitAndCastTheSkillsOfEquippedDice()
    {
        ItemSetUp.UnlockEverything();
        ItemSetUp.Put(ItemSetUp.Make(ItemKind.Dice)).OnRightClick();
        // The die must not call its skill itself, as the count below has to come from the turret's
        // shot.
        DiceFunctionManager.instance.StopRollingDices();
        Save.isTurretNormalProjUnlocked = true;
        SetStat("TurretNormalProj_ChanceCallDiceSkill", 200);
        // Without dice damage to share in, the shots would deal nothing and the wait for damage
        // would not be met.
        Turrets.RecordDiceDamage(6000);

        Summon();
        Game.RunUntil(() => Turrets.turretDamageThisRound > 0, 5);
        string skill = DatabaseManager.DiceDict[Save.EquippedDice[0]!.DiceName].Skill.functionName;
        Assert.Equal(2, SkillsManager.instance.NumberOfTimesCalled[skill]);
    }

    [Fact]
    public void RingsCircleTheirTurretPayPerTurnAndEndAtARebirth()
    {
        Save.isTurretCircularProjUnlocked = true;
        SetStat("TurretCircularProj_NumberOfProjectiles", 2);
        SetStat("TurretCircularProj_MultiRingCountChance", 100);
        SetStat("TurretCircularProj_GoldPerRotation", 100);
        var turret = Summon();
        Game.RunUntil(() => Save.PlayerGold > 0, 9);

        // The run stops at the first pay, when two of the four shots have made their turn.
        Assert.Equal(2 * DatabaseManager.EnemyGold(Level, false, 1), Save.PlayerGold);
        var radii = Shots.Select(shot => (int)Math.Round(Vector2.Distance(shot.Position, turret.Position)));
        Assert.Equal([80, 80, 130, 130], radii.Order());

        Turrets.RecordDiceDamage(6000);
        Turrets.DoReset();
        Assert.Empty(Turrets.ActiveTurrets);
        Assert.Empty(Shots);
        Assert.Equal(0, Turrets.runningTotal);
    }

    [Fact]
    public void ATurretDoesNotEndRingShotsThatThePoolHandedToAnother()
    {
        Save.isTurretCircularProjUnlocked = true;
        // A turret every 8 seconds brings the second before the first ends at 10. The second then
        // reuses the cleared ring shot, and the first must leave it alone when it ends.
        SetStat("Turret_SummonSpeed", 0.125);
        var first = Summon();
        ProjectilesManager.instance.DestroyAllProjectiles(false);

        Game.RunUntil(() => first.isDead);
        Assert.Single(Shots);
    }

    private TurretSelfer Summon()
    {
        Turrets.StartRun();
        Game.Step();
        return Turrets.ActiveTurrets[0];
    }
}
