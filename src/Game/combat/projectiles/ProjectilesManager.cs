namespace Pipstorm.Game;

/// <summary>Fires every projectile in the arena, and remembers them so that a rebirth can clear it.</summary>
public sealed class ProjectilesManager : Manager<ProjectilesManager>
{
    public required Node ProjectilesParent { get; init; }

    /// <summary>Holds the projectiles that no skill sent.</summary>
    public required Node ShotsParent { get; init; }

    /// <summary>Every projectile ever handed out, by its <see cref="Node.Id"/>; those in their pools are inactive.</summary>
    public Dictionary<int, ProjectileSelfer> AllProjectiles { get; } = [];

    /// <summary>Fires from the start toward the target, or to the right if the two are the same.</summary>
    public void FireProjectile(
        Vector2 StartPosition, Vector2 TargetPosition, ProjectileInfo ProjInfo, MultipleProjectileFormation formation,
        int howmany, float AdditionalPush_ForTwiceShot, bool isFiredFromTowerDirectly, ParameterBag additionalInfo) =>
        FireProjectile(
            StartPosition, TargetPosition, TargetPosition - StartPosition, ProjInfo, formation,
            howmany, AdditionalPush_ForTwiceShot, isFiredFromTowerDirectly, additionalInfo);

    /// <param name="TargetPosition">Where an arc or a fall lands; a straight flight follows the direction alone.</param>
    /// <param name="AdditionalPush_ForTwiceShot">How far along its own direction each projectile starts.</param>
    /// <param name="isFiredFromTowerDirectly">Whether reaching a monster starts the skill instead of dealing a hit.</param>
    /// <param name="additionalInfo">Each projectile takes its own copy.</param>
    public void FireProjectile(
        Vector2 StartPosition, Vector2 TargetPosition, Vector2 Direction, ProjectileInfo ProjInfo,
        MultipleProjectileFormation formation, int howmany, float AdditionalPush_ForTwiceShot, bool isFiredFromTowerDirectly,
        ParameterBag additionalInfo)
    {
        if (formation == MultipleProjectileFormation.Volley || howmany <= 0)
            return;

        float angle = FunctionsNeeded.CalculateAngle(Direction, IsRadian: false);
        float step;
        if (formation == MultipleProjectileFormation.GMP)
        {
            step = Rand.Range(0, 2) == 0 ? -ProjInfo.angleIncrement : ProjInfo.angleIncrement;
            angle -= howmany / 2 * step;
        }
        else
        {
            step = 360f / howmany;
            angle += Rand.Range(0, 360);
        }

        for (int i = 0; i < howmany; i++)
        {
            var direction = Vector2.UnitX.Rotated(angle + i * step);
            var start = StartPosition + direction * AdditionalPush_ForTwiceShot;
            Launch(start, TargetPosition, direction, ProjInfo, isFiredFromTowerDirectly, additionalInfo);
        }
    }

    /// <summary>Sends one projectile on its way. For an orbit the target is the centre.</summary>
    public ProjectileSelfer Launch(
        Vector2 start, Vector2 target, Vector2 direction, ProjectileInfo info, bool isFiredFromTowerDirectly, ParameterBag bag)
    {
        var projectile = ObjectPooler.instance.GiveMeObject<ProjectileSelfer>(
            info.Pools.Main, info.isTriggeredBySkill ? ProjectilesParent : ShotsParent, start, out bool isNew);
        if (isNew)
            AllProjectiles.Add(projectile.Id, projectile);
        projectile.TakeInfo(direction, start, target, isFiredFromTowerDirectly, bag);
        projectile.SetBPCM(ProjectileSelfer.Rolled, ProjectileSelfer.Rolled, ProjectileSelfer.Rolled);
        return projectile;
    }

    /// <param name="isDestroy">Destroys them instead of giving them back to their pools.</param>
    public void DestroyAllProjectiles(bool isDestroy)
    {
        foreach (var projectile in AllProjectiles.Values.ToArray())
            projectile.DestroyBullet(isImmediatly: true, isSpawnDeathGFX: false, isDestroy);
    }
}
