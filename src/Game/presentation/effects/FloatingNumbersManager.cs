namespace Pipstorm.Game;

/// <summary>Shows damage and gains as floating texts, and thins them out when they crowd.</summary>
public sealed class FloatingNumbersManager : Manager<FloatingNumbersManager>
{
    public const string NormalDamageFloater = "NormalDamageFloater";
    public const string CriticalDamageFloater = "CriticalDamageFloater";
    public const string GoldFloater = "GoldFloater";

    private const float ThinnedBelowEffectsAmount = 50;
    private const int Crowd = 20;
    private const float DropChanceInCrowd = 80;

    /// <summary>However many floaters there are, only those that can be read are drawn.</summary>
    internal Crowd Legible { get; } = new(most: 30, few: 8);

    /// <summary>The floaters now shown, of every kind.</summary>
    public int HowManyActive_DamageNumbers { get; private set; }

    /// <summary>Shows a rich text at a point of the arena, with the floater of the named pool.</summary>
    public void GenerateFloatingNumber(string ThingToShow, Vector2 Pos, string WhichFloater) =>
        TakeFloater(Pos, WhichFloater)?.TakeInfo(ThingToShow);

    // PERF: the text of a hit or a gain is built only when a floater was granted.
    public void ShowDamage(DamageData hit, Vector2 position) =>
        TakeFloater(position, hit.IsCritical ? CriticalDamageFloater : NormalDamageFloater)
            ?.TakeInfo(hit.DamageAmount.ToReadable());

    public void ShowGain(Currencies currency, double amount, Vector2 position) =>
        TakeFloater(position, GoldFloater)?.TakeInfo(amount.ToReadableIn(currency));

    internal void Return(TextSelfFloating floater)
    {
        HowManyActive_DamageNumbers--;
        Legible.Release(floater.Label);
        ObjectPooler.instance.ReturnObjectToPool(floater, floater.MyObjectPoolKey);
    }

    private TextSelfFloating? TakeFloater(Vector2 position, string pool)
    {
        var save = playerData.instance;
        if (!save.isDamageFloatingShown
            || (save.EffectsAmount < ThinnedBelowEffectsAmount && FunctionsNeeded.IsHappened(100 - save.EffectsAmount))
            || (HowManyActive_DamageNumbers > Crowd && FunctionsNeeded.IsHappened(DropChanceInCrowd)))
            return null;

        HowManyActive_DamageNumbers++;

        // The compact layout shows the arena smaller than the interface, and the numbers keep to the arena's scale.
        var place = DesktopManager.instance.ConvertPosFrom2DToUI(position);
        Scale = new Vector2(DesktopManager.instance.ArenaScaleInUI);
        return ObjectPooler.instance.GiveMeObject<TextSelfFloating>(pool, this, place, out _);
    }
}
