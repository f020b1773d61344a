namespace Pipstorm.Game;

/// <summary>Holds while the current area is high enough for slimes, skeletons or golems.</summary>
public sealed class Cond_EnemyUnlocked : Condition
{
    public EnemyType enemy;

    public override bool IsMet() => playerData.instance.AreaLevel_Current >= DatabaseManager.EnemyAppearLevel[enemy];
}
