namespace Pipstorm.Game;

/// <summary>Follows each slot through a roll (tumbling, landed, firing) and moves the cycle on after the last die.</summary>
public sealed partial class DiceCalculationManager : Manager<DiceCalculationManager>
{
    private const int SlotCount = DatabaseManager.MaxNumberOfEquippedDice;
    private const int NotRolled = -1;

    private Routine? CalculateDiceResultsHandle;

    public bool[] IsDiceRolling { get; } = new bool[SlotCount];
    public bool[] IsDiceFiring { get; } = new bool[SlotCount];

    /// <summary>Per slot, the face that the die landed on in this roll, or -1.</summary>
    public int[] DiceResults_FaceIndexes { get; } = new int[SlotCount];

    public DiceInfo?[] DiceInfos { get; } = new DiceInfo?[SlotCount];
    public DiceSavedData?[] DiceDatas { get; } = new DiceSavedData?[SlotCount];
    public int[] FinalDiceResults_DiceSlot { get; } = new int[SlotCount];

    public bool isAnyDiceDoingRollAnimation => IsDiceRolling.Contains(true);
    public bool isDoingCalculation { get; private set; }

    /// <summary>False from the first landing of a roll until its last shot is out.</summary>
    public bool isAllDiceFinishedFiring { get; private set; } = true;

    /// <summary>Some die is tumbling, being counted or firing.</summary>
    public bool IsRollUnderWay => isAnyDiceDoingRollAnimation || !isAllDiceFinishedFiring;

    private static DiceVisualManager Board => DiceVisualManager.instance;

    public void DiceStartedRolling(int diceIndex) => IsDiceRolling[diceIndex] = true;

    public void DiceFinishedRolling(int diceIndex, int diceResult)
    {
        IsDiceRolling[diceIndex] = false;
        DiceResults_FaceIndexes[diceIndex] = diceResult;
        isAllDiceFinishedFiring = false;
        if (!isAnyDiceDoingRollAnimation)
            CalculateDiceResultsHandle = StartRoutine(CalculateDiceResults());
    }

    public void DiceFinishedFiring(int diceIndex)
    {
        Board.UpdateResultText_Total(diceIndex, DiceTally.Hidden, isPlain: true);
        IsDiceFiring[diceIndex] = false;
        isAllDiceFinishedFiring = !IsDiceFiring.Contains(true);
        if (!isAllDiceFinishedFiring)
            return;
        ResetAllDiceInDictionary();
        DiceFunctionManager.instance.StartRollingDices();
    }

    /// <summary>Takes the slot's new die, and throws away the roll in progress.</summary>
    public void EquippedADice(int diceIndex)
    {
        Track(diceIndex, playerData.instance.EquippedDice[diceIndex]);
        CancelRoll();
    }

    /// <summary>Forgets the slot's die, and throws away the roll in progress.</summary>
    public void UnequippedADice(int diceIndex)
    {
        Track(diceIndex, null);
        CancelRoll();
    }

    /// <summary>Ends all tumbling and firing, without any die reporting back.</summary>
    public void StopAllDiceFiring()
    {
        Array.Clear(IsDiceFiring);
        foreach (var die in Board.DiceSelfers)
            die.StopFiring();
        isAllDiceFinishedFiring = true;
    }

    public void StopCalculateDiceResults()
    {
        CalculateDiceResultsHandle?.Stop();
        isDoingCalculation = false;
        ResetAllDiceInDictionary();
    }

    public void ResetAllDiceInDictionary()
    {
        Array.Clear(IsDiceRolling);
        Array.Fill(DiceResults_FaceIndexes, NotRolled);
    }

    protected override void OnAwake()
    {
        ResetAllDiceInDictionary();
        for (int slot = 0; slot < SlotCount; slot++)
            Track(slot, playerData.instance.EquippedDice[slot]);
    }

    private void Track(int slot, DiceSavedData? die)
    {
        DiceDatas[slot] = die;
        DiceInfos[slot] = die == null ? null : DatabaseManager.DiceDict[die.DiceName];
    }

    private void CancelRoll()
    {
        StopAllDiceFiring();
        StopCalculateDiceResults();
    }
}
