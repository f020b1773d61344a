namespace Pipstorm.Game;

/// <summary>A type of die: the skill it fires and its look in each frame.</summary>
public sealed class DiceInfo : DesignRecord
{
    public ProjectileInfo Skill = null!;

    /// <summary>The highest area level from which the die can drop.</summary>
    public int UnlockLevel;

    /// <summary>The emblem on the faces of the die on the board.</summary>
    public Sprite Material_Icon = null!;
    public Sprite ItemIcon_Normal = null!;
    public DieMaterial Material_Normal = null!;
    public DieShape Mesh_Normal = null!;
    public Sprite ItemIcon_Silver = null!;
    public DieMaterial Material_Silver = null!;
    public DieShape Mesh_Silver = null!;
    public Sprite ItemIcon_Gold = null!;
    public DieMaterial Material_Gold = null!;
    public DieShape Mesh_Gold = null!;

    /// <summary>A uniform pick among the types that the player has unlocked.</summary>
    public static DiceInfo AnyUnlocked() => DatabaseManager.DiceList
        .FindAll(die => playerData.instance.DiceTypesAndIsUnlocked[die.functionName, false]).GetOneRandom();

    public (DieMaterial Material, DieShape Shape) LookOf(DiceFrame frame) => frame switch
    {
        DiceFrame.Gold => (Material_Gold, Mesh_Gold),
        DiceFrame.Silver => (Material_Silver, Mesh_Silver),
        _ => (Material_Normal, Mesh_Normal),
    };
}
