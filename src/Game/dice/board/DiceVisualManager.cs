using static System.FormattableString;

namespace Pipstorm.Game;

/// <summary>The dice board: a centred row of the equipped dice, with what each has rolled and dealt.</summary>
public sealed class DiceVisualManager(IReadOnlyList<DiceSlot> diceSlots) : Manager<DiceVisualManager>
{
    public const float SlotSpacing = 2;

    public static readonly Color FaceTextColor_Normal = Theme.Cream;
    public static readonly Color FaceTextColor_Silver = Color.Hex("#eef4ff");
    public static readonly Color FaceTextColor_Gold = Color.Hex("#ffe68a");

    public IReadOnlyList<DiceSlot> DiceSlots { get; } = diceSlots;
    public IReadOnlyList<DiceSelfer> DiceSelfers { get; } = [.. diceSlots.Select(slot => slot.Die)];

    /// <summary>The timer's bar, which is there only while some die is.</summary>
    public required Node RollBar { get; init; }

    public void EquippedDice(int slotIndex, DiceSavedData diceData)
    {
        DiceSelfers[slotIndex].TakeInfo(slotIndex, diceData);
        DiceSlots[slotIndex].Active = true;
        EmptyAllResultTexts();
        ManageDiceSlotsPositions();
    }

    public void UnequippedDice(int slotIndex)
    {
        EmptyAllResultTexts();
        DiceSlots[slotIndex].Active = false;
        ManageDiceSlotsPositions();
    }

    /// <summary>Closes the gaps of empty slots. A die in a closed slot keeps its place.</summary>
    public void ManageDiceSlotsPositions()
    {
        var shown = DiceSlots.Where((_, slot) => playerData.instance.EquippedDice[slot] != null).ToList();
        for (int place = 0; place < shown.Count; place++)
            shown[place].LocalPosition3D = Vector3.UnitX * SlotSpacing * (place - (shown.Count - 1) / 2f);
        RollBar.Active = shown.Count > 0;
    }

    public void EmptyAllResultTexts()
    {
        foreach (var slot in DiceSlots)
        {
            slot.ResultText.Text = "";
            slot.ResetDamage();
        }
    }

    /// <param name="isPlain">Shows the product instead of the bonus and the multiplier.</param>
    public void UpdateResultText_Total(int slotIndex, DiceTally result, bool isPlain)
    {
        var (bonus, multiplier) = result;
        if (bonus == DiceTally.Hidden.Bonus)
            DiceSlots[slotIndex].ResultBreather.InversePop();
        else if (isPlain)
            PopResult(slotIndex, Invariant($"{result.Result}"));
        else if (multiplier > 1)
            PopResult(slotIndex, Invariant($"{bonus}<sprite name=Bonus>\nx\n{multiplier.Show("0.0")}<sprite name=Multiplier>"));
        else
            PopResult(slotIndex, Invariant($"{bonus}<sprite name=Bonus>"));
    }

    public void UpdateResultText_FinalValue(int slotIndex, int totalResult) => PopResult(slotIndex, Invariant($"{totalResult}"));

    public void UpdateResultText_Remaining(int slotIndex, int remaining, double damageMultiplier, bool isFirstCall)
    {
        var slot = DiceSlots[slotIndex];
        if (isFirstCall)
            slot.ResultBreather.Pop();
        if (remaining <= 0)
            slot.ResultText.Text = "";
        else if (damageMultiplier > 1)
            slot.ResultText.Text = Invariant($"{remaining}\n{Factor(damageMultiplier)}x <sprite name=Damage>");
        else
            slot.ResultText.Text = Invariant($"{remaining}");
    }

    public void ResetDamageTotalText(int slotIndex) => DiceSlots[slotIndex].ResetDamage();

    public void AddDamageToTotal(int slotIndex, double damage) => DiceSlots[slotIndex].AddDamage(damage);

    /// <summary>Puts the player's chosen platform under every die; an unknown choice changes nothing.</summary>
    public void UpdateAllDicePlatforms()
    {
        if (!DatabaseManager.DicePlatformDict.TryGetValue(playerData.instance.CurrentDLCPlatform ?? "", out var platform))
            return;
        foreach (var slot in DiceSlots)
            slot.StandOn(platform);
    }

    protected override void OnAwake()
    {
        RollBar.Active = false;
        for (int slot = 0; slot < DiceSlots.Count; slot++)
        {
            DiceSlots[slot].Active = false;
            if (playerData.instance.EquippedDice[slot] is { } die)
                EquippedDice(slot, die);
        }
        UpdateAllDicePlatforms();
    }

    /// <summary>Late in the game it has twenty digits and more, which no die has room for.</summary>
    private static string Factor(double factor) => factor < 1000 ? factor.Show("0.00") : factor.ToReadable();

    private void PopResult(int slotIndex, string text)
    {
        DiceSlots[slotIndex].ResultBreather.Pop();
        DiceSlots[slotIndex].ResultText.Text = text;
    }
}
