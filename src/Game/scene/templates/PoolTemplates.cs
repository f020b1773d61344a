/*
 * Fills one dictionary of factories from all the template classes and returns its pooler. Names
 * must be distinct across them, since Add throws on a repeated key.
 */
namespace Pipstorm.Game;

/// <summary>Says how to make a new node for every pool.</summary>
public static class PoolTemplates
{
    public static ObjectPooler BuildPooler()
    {
        var pooler = new ObjectPooler();
        SoundTemplates.AddTo(pooler.ObjectsToBePooled);
        EnemyTemplates.AddTo(pooler.ObjectsToBePooled);
        ProjectileTemplates.AddTo(pooler.ObjectsToBePooled);
        FloaterTemplates.AddTo(pooler.ObjectsToBePooled);
        pooler.ObjectsToBePooled.Add(TurretManager.TurretPool, () => new TurretSelfer());
        return pooler;
    }
}
