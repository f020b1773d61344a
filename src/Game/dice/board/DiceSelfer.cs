namespace Pipstorm.Game;

/// <summary>The die in one slot of the board: it shows its record, rolls when told to and fires its result.</summary>
public sealed partial class DiceSelfer : Node3D
{
    /// <summary>Seen square on, a die shows two sides only and looks like a slab.</summary>
    public const float TurnDegrees = 17;

    /// <summary>A shot's punch adds to the scale, so the larger this is, the less the die swells.</summary>
    private const float GraphicScale = 6;

    private readonly Camera3D cam3D;
    private readonly Camera2D cam2D;
    private readonly Node3D DiceGFX = new() { Scale3D = new Vector3(GraphicScale) };
    private string fireSound = "";

    public DiceSelfer(Camera3D boardCamera, Camera2D arenaCamera)
    {
        (cam3D, cam2D) = (boardCamera, arenaCamera);
        LocalRotation3D = Rotations.About(Vector3.UnitY, TurnDegrees);
        Solid = DiceGFX.Add(new DieSolid { Scale3D = new Vector3(1 / GraphicScale) });
        AccDF = Add(new DiceFlipper(Solid) { DiceGFX });
        AccDF.OnDiceFinishedRolling += DiceFinishedRolling;
    }

    public int diceIndex { get; private set; }
    public DiceInfo myInfo { get; private set; } = null!;
    public DiceSavedData myData { get; private set; } = null!;
    public DiceFlipper AccDF { get; }
    public DieSolid Solid { get; }

    private static DiceVisualManager Board => DiceVisualManager.instance;

    public void TakeInfo(int diceIndex, DiceSavedData myData)
    {
        (this.diceIndex, this.myData) = (diceIndex, myData);
        myInfo = DatabaseManager.DiceDict[myData.DiceName];
        fireSound = myInfo.Skill.functionName + "_FireSound";
        StopFiring();
        Solid.Dress(myInfo, myData.diceFrame);
        UpdateFacesTexts();
    }

    public void UpdateFacesTexts()
    {
        var color = myData.diceFrame switch
        {
            DiceFrame.Gold => DiceVisualManager.FaceTextColor_Gold,
            DiceFrame.Silver => DiceVisualManager.FaceTextColor_Silver,
            _ => DiceVisualManager.FaceTextColor_Normal,
        };
        for (int face = 0; face < Solid.Faces.Count; face++)
            Solid.Faces[face].ShowValue(myData.FacesBaseValues[face], myData.FacesBonusValues[face], color);
    }

    /// <summary>The outcome is drawn and recorded before the die moves.</summary>
    public void RollDice()
    {
        DiceCalculationManager.instance.DiceStartedRolling(diceIndex);
        AccDF.RollDice(myData.GetRandomFaceToRoll());
    }

    public void DiceFinishedRolling(int diceResult) => DiceCalculationManager.instance.DiceFinishedRolling(diceIndex, diceResult);
}
