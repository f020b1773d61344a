using static Pipstorm.Game.PowerManager;

namespace Pipstorm.Playtest;

/// <summary>Spends the gold, most of it on dice damage.</summary>
public sealed class PowerHabit(Hands hands, Temperament temperament) : Habit(hands)
{
    /// <summary>With this many times a level's price in hand, levels are bought in bulk.</summary>
    private const double Plenty = 200;

    /// <summary>The player saves up for a feature that costs no more than this many levels.</summary>
    private const double LevelsWorthAFeature = 3;

    private const int MostPresses = 150;

    private static PowerManager Powers => PowerManager.instance;

    public override void LookIn()
    {
        if (Save.PowersIsUnlocked[DicePowerIndex] && Save.PlayerGold > Plenty * Powers.NextCost(DicePowerIndex))
            Hands.Press(Powers.BuyButtons[DicePowerIndex], Key.LeftAlt);

        for (int press = 0; press < MostPresses && BestBuy() is { } power; press++)
        {
            Key[] keys = Save.PlayerGold > Plenty * FeltPrice(power) ? [Key.LeftControl] : [];
            if (!Hands.Press(Powers.BuyButtons[power], keys))
                return;
        }
    }

    private int? BestBuy()
    {
        var open = Enumerable.Range(0, BoonPowerIndex).Where(power => Save.PowersIsUnlocked[power]).ToList();
        if (open.Count == 0)
            return null;

        int best = open.MinBy(FeltPrice);
        double worthSavingFor = FeltPrice(best) * (temperament.BuysCheapest ? 1 : LevelsWorthAFeature);
        return FeatureHabit.NextPrice <= worthSavingFor ? null : best;
    }

    /// <summary>A level that does less than one of dice damage has to be that much cheaper.</summary>
    private double FeltPrice(int power) => Powers.NextCost(power) * power switch
    {
        _ when temperament.BuysCheapest => 1,
        ClickPowerIndex when Save.FirstPowerIndex > 0 => 4,
        SpeedPowerIndex => 8,
        _ => 1,
    };
}
