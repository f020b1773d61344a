/*
 * Builds the texts of a die's tooltip. GetTooltipData fills two parallel lists, texts and value
 * ranges, which match by position: faces, damage multiplier, separator, then one entry per stat. A
 * line added to one list needs a partner in the other.
 */
namespace Pipstorm.Game;

public sealed partial class DiceSavedData
{
    public ItemTooltipData GetTooltipData()
    {
        // Pairs each base value with the stored bonus at the same index, so the two lists must
        // keep the same order.
        var faces = string.Join(ItemTooltipFaces.Divider, FacesBaseValues.Zip(FacesBonusValues, FaceText));
        var frame = diceFrame == DiceFrame.Normal ? "" : $" ({Ui.Translated($"{diceFrame}_Text")})";
        return new ItemTooltipData(
            [
                ItemTexts.Heading("Faces_Text") + faces,
                LocalizerManager.GetTranslatedThenReplaceValues("DiceDamageMultiplier_Text", OneDecimal(DiceDamageMultiplier)),
                ItemTooltipLine.Separator,
                .. Stats.Select(StatText),
            ],
            [
                "",
                $"({OneDecimal(minDiceDamageMultiplier)} - {OneDecimal(maxDiceDamageMultiplier)})",
                ItemTooltipLine.Separator,
                .. Stats.Select(RangeText),
            ],
            DiceRarity,
            ((IItem)this).Icon,
            ItemTexts.Title(Ui.Translated($"{DiceName}_Dice_Name") + frame, DiceLevel),
            Ui.Translated("Faces_Explaination_Text") + "\n" + ItemTexts.EquipmentHints(this));
    }

    /// <summary>
    /// A 4 with a bonus of 2 reads 4 (+2), with the bonus coloured; a bonus of 0 or less is left
    /// out.
    /// </summary>
    private static string FaceText(int pips, int bonus) => bonus > 0 ? $"{pips} (<color=#98faa5>+{bonus}</color>)" : $"{pips}";

    private static string OneDecimal(double value) => value.Show("0.0");

    private static string StatText(DiceStatSavedData stat)
    {
        var design = DatabaseManager.DiceStatDict[stat.StatFunctionName];
        // The list stays empty for a design whose text names no target.
        List<string> targets = design.isMentionsTarget ? [stat.GetTargetTypeText()] : [];
        return design.GetValueDescText_SingleOrMultipleValues([stat.Value], targets);
    }

    private static string RangeText(DiceStatSavedData stat) =>
        ItemTexts.RangeLine(stat, DatabaseManager.DiceStatDict[stat.StatFunctionName].RoundToNearest);
}
