namespace Pipstorm.Playtest;

/// <summary>Turns evil into boons.</summary>
public sealed class BoonHabit(Hands hands, Temperament temperament) : Habit(hands)
{
    private const int Power = PowerManager.BoonPowerIndex;

    /// <summary>More boons than this at once are left to chance, with the bulk key.</summary>
    private const int MostChosenByHand = 12;

    /// <summary>Best first. Any other stat comes after these, and a gift last.</summary>
    private static readonly string[] Favourites =
        ["FaceMultiplier", "Damage", "MultishotChance", "FaceBonus", "Gold", "ChainChance", "PierceChance", "DoubleDamage"];

    public override void LookIn()
    {
        var button = PowerManager.instance.BuyButtons[Power];
        Choose();
        if (PowerManager.instance.CalculateMaxAffordableLevels(Power, MostChosenByHand + 1).levels > MostChosenByHand)
            Hands.Press(button, Key.LeftAlt);
        for (int bought = 0; bought < MostChosenByHand && Hands.Press(button); bought++)
            Choose();
    }

    private static int Rank(string boon) => Array.IndexOf(Favourites, boon) is >= 0 and var place
        ? place
        : Favourites.Length + (DatabaseManager.PowerRewardDict[boon].isStat ? 0 : 1);

    private void Choose()
    {
        if (!Save.IsChoosingEvilBoon)
            return;

        Hands.Pause();
        var offer = Save.CurrentEvilBoons;
        int choice = temperament.BuysCheapest || offer.Count == 0 ? 0 : offer.IndexOf(offer.MinBy(Rank)!);
        Hands.Press(EvilBoonManager.instance.Options[choice].Button);
    }
}
