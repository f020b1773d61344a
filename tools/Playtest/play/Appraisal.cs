namespace Pipstorm.Playtest;

/// <summary>What the player makes of an item's tooltip. Only items of one kind can be compared.</summary>
public static class Appraisal
{
    /// <summary>Stands for the combos, which add to a roll whatever the faces are.</summary>
    private const double ResultFromCombos = 4;
    private const double WorthOfRollStat = 0.1;
    private const double WorthOfBuyingDamage = 100;

    public static double Worth(IItem? item) => item switch
    {
        DiceSavedData die => WorthOf(die),
        StoneSavedData stone => stone.Stats.Where(HelpsTheDiceInUse).Sum(WorthOf),
        AutomatorSavedData automator => automator.Stats.Sum(
            stat => BuysDamage(stat) && IsBestBuyerOfDamage(automator) ? WorthOfBuyingDamage : WorthOf(stat)),
        IEquipment equipment => equipment.RolledStats.Sum(WorthOf),
        null => 0,
        _ => (int)item.Rarity + 1,
    };

    private static double WorthOf(IRolledStat stat) => stat.Tier * (stat.ValueMax > 0 ? 1 + stat.Value / stat.ValueMax : 1);

    private static double WorthOf(DiceSavedData die)
    {
        double result = die.FacesBaseValues.Average() + die.FacesBonusValues.Average();
        double shared = playerData.instance.stats.GlobalFaceBonus.Total.RealValue + ResultFromCombos * (1 + die.DiceLevel / 20.0);
        int rollStats = die.Stats.Count(stat => !DatabaseManager.DiceStatDict[stat.StatFunctionName].isImplicit);
        return die.DiceDamageMultiplier * (result + shared) * (1 + WorthOfRollStat * rollStats);
    }

    private static bool HelpsTheDiceInUse(IRolledStat stat) =>
        DatabaseManager.StoneStatDict[stat.Name].RelatedDice is not { } design
        || playerData.instance.EquippedDice.Values.Any(die => die?.DiceName == design.functionName);

    private static bool BuysDamage(IRolledStat stat) => stat.Name == "LevelUpSecondPower";

    /// <summary>One automator that buys dice damage keeps a run going; a second adds little.</summary>
    private static bool IsBestBuyerOfDamage(AutomatorSavedData automator) =>
        ItemKind.Automator.Equipped!.Items.Cast<IEquipment>()
            .Where(equipped => equipped.RolledStats.Any(BuysDamage))
            .MaxBy(equipped => equipped.RolledStats.Sum(WorthOf)) is not { } best
        || best.RolledStats.Sum(WorthOf) <= automator.Stats.Sum(WorthOf);
}
