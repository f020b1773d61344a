namespace Pipstorm.Game;

/// <summary>Short words for what projectiles and skills keep asking of monsters and bags.</summary>
internal static class SkillExtensions
{
    extension(EnemySelfer enemy)
    {
        /// <summary>False too for a monster that was taken off the field without dying.</summary>
        public bool IsAlive => enemy.IsLive && !enemy.isDead;

        public Vector2 Feet => enemy.GetPosition(false, true);

        /// <summary>A random point near the middle of its body.</summary>
        public Vector2 AimPoint() => enemy.GetPosition(true, false);

        /// <summary>Deals a hit of the skill and returns its damage, which is 0 for a monster that is no longer there.</summary>
        public double TakeHit(ProjectileInfo? skill, ParameterBag bag, double multiplier)
        {
            if (!enemy.IsAlive)
                return 0;
            var hit = playerData.instance.stats.DamageCalculation(skill, bag, multiplier);
            enemy.TakeDamage(hit);
            return hit.DamageAmount;
        }
    }

    extension(ParameterBag bag)
    {
        /// <summary>The slot of the die that fired, or -1 when no die did.</summary>
        public int DiceIndex => (int)bag.GetValueOrDefault(InfoType.DiceIndex, -1);
    }
}
