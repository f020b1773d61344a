/*
 * Holds a monster skin's design data and builds its name from type and skin number, so records
 * sharing both get the same name.
 */
namespace Pipstorm.Game;

/// <summary>One skin of one kind of monster.</summary>
public sealed class EnemyInfo : DesignRecord, ISelfNamed
{
    public string? Template;
    public EnemyType enemyType;
    public int skinNumber;
    public bool isCanAppearFirstFloor = true;
    public Vector2 ShadowPosition_Normal;
    public Vector2 ShadowPosition_Boss;
    public Sprite? NormalSprite;
    public Sprite? BossSprite;

    public string OwnName() => $"{enemyType}_{skinNumber}";
}
