namespace Pipstorm.Game;

/// <summary>A catalogue entry for a skill. It is loaded and checked, but no rule depends on it.</summary>
public sealed class SkillDetailInfo : DesignRecord
{
    public Sprite? icon;
    public Color iconColor;
    public ProjectileInfo? Projectile;
    public ProjectileInfo? SpecialProjectile;
    public int OrderOfAppearance;
    public List<StatValueCostEquations> StatValueCostEquations = [];
    public double UnlockCost;
    public int UnlockLevel;
}
