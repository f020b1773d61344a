namespace Pipstorm.Playtest;

/// <param name="ClickingSeconds">How long a new player stays at the mouse. Nobody leaves before a die rolls.</param>
/// <param name="SecondsAway">The time between two looks after that.</param>
/// <param name="BuysCheapest">Takes whatever costs least, where the other weighs what it is worth.</param>
public sealed record Temperament(double ClickingSeconds, double SecondsAway, bool BuysCheapest)
{
    public static Temperament Keen { get; } = new(ClickingSeconds: 600, SecondsAway: 60, BuysCheapest: false);

    public static Temperament Lazy { get; } = new(ClickingSeconds: 0, SecondsAway: 600, BuysCheapest: true);
}
