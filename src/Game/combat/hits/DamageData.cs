namespace Pipstorm.Game;

/// <summary>One hit. The bag is shared with the projectile or skill call that made it, never copied.</summary>
public sealed class DamageData(double amount, bool IsCrit, ParameterBag additionalInfo)
{
    public readonly double baseDamageAmount = amount;
    public double DamageAmount = amount;
    public bool IsCritical = IsCrit;
    public readonly ParameterBag additionalInfo = additionalInfo;
}
