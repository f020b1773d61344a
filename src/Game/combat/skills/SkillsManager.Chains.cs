/*
 * Runs the skills that leap from monster to monster. GenericChainSkill strikes up the first
 * branch, and ProcessChainBranch picks its whole path at once, then walks it with waits, so it
 * checks again that each monster lives before striking. The first branch may start forks, which
 * run as routines of their own with the monsters that are left to join. StrikeLink adds the
 * lightning's extras, and a blood drain ends each branch by handing its monsters to Drain.
 */
namespace Pipstorm.Game;

// The lightning chain, the blood drain and the spear's chain: each jumps from monster to monster, and may fork.
public sealed partial class SkillsManager
{
    private const int callChainSFXEveryXChain = 2;
    private const double HalfJumpTime = 0.05;
    private const float ChainLineTime = 0.8f;
    private const float ChainEffectTime = 2;
    private const float DrainInterval = 0.5f;

    public void GenericChainSkill(ProjectileInfo projInfo, EnemySelfer TargetEnemy, ParameterBag additionalInfo)
    {
        if (!TargetEnemy.IsAlive)
            return;
        int length = Stats.GetChainCount(projInfo.functionName);
        additionalInfo[InfoType.ChainCount] = length;
        FXManager.instance.PlaySound(projInfo.Pools.FireSoundSkill, ForcePlay: false);
        // The exclusion list begins with the target, so the search for further monsters does not
        // pick it again.
        StartRoutine(ProcessChainBranch(true, projInfo, TargetEnemy, length, [TargetEnemy.EnemyHashcode], additionalInfo));
    }

    /// <param name="isFirst">Only the first branch strikes the monster that it starts from, and only it forks.</param>
    /// <param name="remainingChains">How many monsters the branch joins, counting the one that it starts from.</param>
    /// <param name="excludedEnemies">The branch's own list, to which it adds its monsters.</param>
    private IEnumerator<Wait> ProcessChainBranch(
        bool isFirst, ProjectileInfo skill, EnemySelfer startEnemy, int remainingChains,
        List<int> excludedEnemies, ParameterBag bag)
    {
        if (!startEnemy.IsAlive || remainingChains <= 0)
            yield break;
        // One factor serves the whole branch and depends on its planned length: a branch of 5 uses
        // the factor for 4. A fork is shorter and works out its own.
        double multiplier = Stats.LC_DamageIncreasePerChain.FactorFor(remainingChains - 1);
        if (isFirst)
            startEnemy.TakeHit(skill, bag, multiplier);

        const float Reach = DatabaseManager.ChainDistance * DatabaseManager.OneGameUnitToWorldUnit;
        // Asks for one fewer than the branch's length because the starting monster is put in front
        // afterwards. Fewer may come back when not enough stand within reach, so the loop goes by
        // chain.Count and not by remainingChains.
        var chain = Enemies.GetChainedEnemies(startEnemy.Feet, remainingChains - 1, Reach, excludedEnemies);
        chain.Insert(0, startEnemy);
        bool isShown = Show(skill.Pools.MainSkill, startEnemy.Feet, ChainEffectTime);

        for (int j = 1; j < chain.Count; j++)
        {
            var enemy = chain[j];
            // The path was chosen before any wait, so a monster may have died since. It is passed
            // over without a pause, and the chain goes on to the next.
            if (!enemy.IsAlive)
                continue;
            if (isShown)
                ShowLink(skill, chain[j - 1], enemy);
            yield return Wait.Seconds(HalfJumpTime);
            // Checked again because the monster may have died during the half jump.
            if (!enemy.IsAlive)
                continue;

            // Monsters still to come after this one. In a list of 5, the first jump leaves 3.
            int left = chain.Count - 1 - j;
            // Forced, so that once the first effect has been let through, the later links are not
            // thinned out of the middle of the chain.
            if (isShown)
                Show(skill.Pools.MainSkill, enemy.Feet, ChainEffectTime, isForced: true);
            StrikeLink(skill, enemy, bag, multiplier, isLast: left == 0);
            if (left == 0)
                break;

            int forks = isFirst ? RollForks(skill) : 0;
            // Each fork gets a copy of the exclusion list, so it avoids this branch's monsters
            // while its own additions stay private; two forks may therefore pick the same monster.
            // Its length counts the monster it starts from, so 3 left means at most 2 new ones.
            for (int fork = 0; fork < forks; fork++)
                StartRoutine(ProcessChainBranch(false, skill, enemy, left, [.. excludedEnemies], bag));
            // Sounds on jumps 1, 3, 5 and so on, to keep a long chain from repeating it at each
            // link.
            if (isShown && (j - 1) % callChainSFXEveryXChain == 0)
                FXManager.instance.PlaySound(skill.Pools.FireSoundSkill, ForcePlay: true);
            yield return Wait.Seconds(HalfJumpTime);
        }

        // Forks reach this line as well, so each branch drains its own monsters. Drain removes
        // entries from the list, which is fine only because this routine no longer reads it.
        if (skill.functionName == SkillNames.BloodDrain)
            StartRoutine(Drain(skill, chain, bag));
    }

    private static int RollForks(ProjectileInfo skill) =>
        FunctionsNeeded.IsHappened_Over100Things(Stats.GetChanceToForkAfterEachChain(skill.functionName));

    private static void ShowLink(ProjectileInfo skill, EnemySelfer from, EnemySelfer to) =>
        GroundEffectsManager.instance.SpawnChainEffect(skill.Pools.ChainEffect, from.AimPoint(), to.AimPoint(), ChainLineTime);

    /// <summary>
    /// Hits one link. Only lightning gets the bonus for the last monster and the chance of strikes
    /// from above.
    /// </summary>
    private void StrikeLink(ProjectileInfo skill, EnemySelfer enemy, ParameterBag bag, double multiplier, bool isLast)
    {
        bool isLightning = skill.functionName == SkillNames.LightningChain;
        enemy.TakeHit(skill, bag, isLightning && isLast ? multiplier * Stats.LC_LastChainDamageMulti.FactorFor(1) : multiplier);
        if (!isLightning)
            return;

        var (strikes, factor) = Capped(Stats.LC_ChanceForLightningStrike.RollTimes());
        if (strikes == 0)
            return;
        var strikeBag = Folded(bag, factor);
        // Carries the chain's factor into the strikes on top of the one already in the bag, with 1
        // when there is none: 1.5 in the bag and a chain factor of 2 give 3.
        strikeBag[InfoType.DiceDamageMultiplier] = bag.GetValueOrDefault(InfoType.DiceDamageMultiplier, 1) * multiplier;
        for (int i = 0; i < strikes; i++)
            CallSkill(DatabaseManager.ProjectileDict[SkillNames.LightningStrike], enemy, enemy.Feet, strikeBag, true);
    }

    /// <summary>
    /// Hits the victims every half second: a duration of 2 gives four hits. When the timer reaches
    /// the end, a roll may add another full duration, and this can repeat. Dead victims are removed
    /// after each hit, and an empty list ends the drain early.
    /// </summary>
    private static IEnumerator<Wait> Drain(ProjectileInfo skill, List<EnemySelfer> victims, ParameterBag bag)
    {
        float duration = Stats.GetTime(skill.functionName);
        float end = duration;
        for (float timer = DrainInterval; timer <= end && victims.Count > 0;)
        {
            yield return Wait.Seconds(DrainInterval);
            HitAll(victims, skill, bag, 1);
            victims.RemoveAll(static victim => !victim.IsAlive);
            timer += DrainInterval;
            if (timer >= end && Stats.BloodDrain_ChanceToResetAfterFinishing.Happens())
                end += duration;
        }
    }
}
