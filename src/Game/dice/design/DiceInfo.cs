namespace Pipstorm.Game;

/// <summary>A type of die: the skill it fires and its look in each frame.</summary>
public sealed partial class DiceInfo : DesignRecord
{
    public ProjectileInfo Skill = null!;

    /// <summary>The highest area level from which the die can drop.</summary>
    public int UnlockLevel;

    /// <summary>The emblem on the faces of the die on the board.</summary>
    public string? Material_Icon;
    public Sprite ItemIcon_Normal = null!;
    public string? Material_Normal;
    public string? Mesh_Normal;
    public Sprite ItemIcon_Silver = null!;
    public string? Material_Silver;
    public string? Mesh_Silver;
    public Sprite ItemIcon_Gold = null!;
    public string? Material_Gold;
    public string? Mesh_Gold;
}
