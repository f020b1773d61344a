/*
 * Fires a turret's two kinds of shots and pays out what those shots trigger. Init launches the
 * rings once per life, while Tick fires volleys whenever their timer is due. Both put the damage,
 * worked out at launch, into a bag as an override, so a shot's bag does not follow later changes
 * of the dice total. Ring shots are also remembered in circularProjectiles, because they have to
 * end with their turret.
 */
namespace Pipstorm.Game;

public sealed partial class TurretSelfer
{
    // A ring's shot can end early and be launched again by another turret; the flight's number tells whose it is.
    private readonly List<(ProjectileSelfer Shot, int Flight)> circularProjectiles = [];

    /// <summary>After a shot's hit: casts the skills of random equipped dice, outside their trigger budgets.</summary>
    public static void TryCallRandomDiceSkill(EnemySelfer? targetEnemy, Vector2 projectilePosition)
    {
        // The roll can grant several calls at once, and the loop below then draws a die for each.
        int calls = Stats.TurretNormalProj_ChanceCallDiceSkill.RollTimes();
        if (calls < 1)
            return;

        List<DiceSavedData> dice = [];
        for (int slot = 0; slot < DatabaseManager.MaxNumberOfEquippedDice; slot++)
        {
            // Skips a slot without a die as well as one whose die has an empty name, as neither
            // leads to an entry in DiceDict.
            if (Save.EquippedDice[slot] is { DiceName.Length: > 0 } die)
                dice.Add(die);
        }
        // Dice are drawn with replacement, so one die may be cast twice. The count check keeps
        // GetOneRandom from an empty list when nothing is equipped.
        for (int i = 0; i < calls && dice.Count > 0; i++)
        {
            var die = dice.GetOneRandom();
            var bag = Bag(InfoType.Effect, GetTurretBaseDamage(1) * die.DiceDamageMultiplier);
            var skill = DatabaseManager.DiceDict[die.DiceName].Skill;
            // The target may have died from the hit or an earlier cast; CallSkill then takes a
            // monster near the projectile, or does nothing if none is in reach.
            SkillsManager.instance.CallSkill(skill, targetEnemy, projectilePosition, bag, allowForNearestEnemy: true);
        }
    }

    /// <summary>Pays once for a ring shot's report of completed turns, however many it reports.</summary>
    public static void Circular_GainGoldPerRotation(int rotations, Vector2 turretPosition)
    {
        float percent = Stats.TurretCircularProj_GoldPerRotation.Total.RealValue;
        if (percent <= 0)
            return;
        // At 5 percent and 200 gold per monster this gives 10, before the gold bonuses are rolled.
        double gold = DatabaseManager.EnemyGold(Save.AreaLevel_Current, false, 1) * percent / 100;
        PlayerManager.instance.Pay(Currencies.Gold, PlayerManager.RollGoldBonuses(gold), turretPosition);
    }

    private static ParameterBag Bag(InfoType origin, double damage) =>
        new() { [origin] = 0, [InfoType.IsTurret] = 1, [InfoType.OverrideFinalDamage] = damage };

    private void FireVolley()
    {
        if (Manager.TurretNormalProjectileInfo is not { } info)
            return;
        var bag = Bag(InfoType.SourceOfTrigger, GetTurretBaseDamage(Stats.TurretNormalProj_DamageMultiplier.Total.RealValue));
        bag[InfoType.GoldGained] = Stats.TurretNormalProj_GoldMultiplierOnKill.Total.RealValue;

        for (int i = 0; i < Stats.TurretNormalProj_NumberOfEnemies.Total.RealValue; i++)
        {
            // A try that draws no living monster is used up rather than repeated, and the same
            // monster can be drawn more than once.
            if (EnemiesManager.instance.GetRandomEnemy() is not { isDead: false } enemy)
                continue;
            var target = enemy.AimPoint();
            var (sin, cos) = MathF.SinCos(FunctionsNeeded.CalculateAngle(target - Position, IsRadian: true));
            rig.Play("Attack");
            FXManager.instance.PlaySound("TurretNormalProjSound", ForcePlay: true);
            ProjectilesManager.instance.FireProjectile(
                Position, target, new Vector2(cos, sin), info, MultipleProjectileFormation.GMP, 1, 0, false, bag);
        }
    }

    private void FireCircularProjectiles()
    {
        if (Manager.TurretCircularProjectileInfo is not { } info)
            return;
        int perRing = Stats.TurretCircularProj_NumberOfProjectiles.Total.RealValue;
        int extraRings = FunctionsNeeded.IsHappened_Over100Things(Stats.TurretCircularProj_MultiRingCountChance.Total.RealValue);
        var bag = Bag(InfoType.SourceOfTrigger, GetTurretBaseDamage(Stats.TurretCircularProj_DamageMultiplier.Total.RealValue));

        // Ring 0 is fired even without extra rings. With the default radii, two extra rings lie at
        // 80, 130 and 180 from the turret.
        for (int ring = 0; ring <= extraRings; ring++)
        {
            float radius = Manager.CircularBaseRadius + Manager.CircularRingOffset * ring;
            float startAngle = Rand.Range(0f, 360f);
            for (int i = 0; i < perRing; i++)
            {
                // Spreads the shots evenly from a random start: four shots starting at 30 degrees
                // stand at 30, 120, 210 and 300.
                var direction = Vector2.UnitX.Rotated(startAngle + 360f / perRing * i);
                var start = Position + radius * direction;
                var shot = ProjectilesManager.instance.Launch(start, Position, direction, info, false, bag);
                circularProjectiles.Add((shot, shot.Flight));
            }
        }
    }

    private void DestroyCircularProjectiles()
    {
        foreach (var (shot, flight) in circularProjectiles)
        {
            // Leaves alone a shot that has ended, or whose flight number shows that it now belongs
            // to a later launch.
            if (!shot.isDead && shot.Flight == flight)
                shot.DestroyBullet(true, false, false);
        }
        circularProjectiles.Clear();
    }
}
