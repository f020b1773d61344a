namespace Pipstorm.Game;

/// <summary>One monster's sheet, made anew at each spawn and never saved.</summary>
public sealed class EnemyStatsData : StatsData
{
    public readonly StatsDouble Health = new();
    public readonly StatsFloat DamageTaken = new(DatabaseManager.DamageTakenMinMax);

    private double _CurrentHealth;

    public event Action? OnStatsUpgrade;
    public event Action? OnHealthChange;

    /// <summary>Reads between 0 and the maximum, whatever was written.</summary>
    public double CurrentHealth
    {
        get => FunctionsNeeded.Clamp(_CurrentHealth, 0, Health.Total.RealValue);
        set => _CurrentHealth = value;
    }

    public void InitEnemyStats(EnemyType enemyType)
    {
        Init();
        var health = DatabaseManager.EnemyHealth(playerData.instance.AreaLevel_Current, enemyType == EnemyType.Boss, 1);
        ChangeAStat(nameof(Health), StatsProperties.Flat, health, true);
        _CurrentHealth = Health.Total.RealValue;
    }

    public override void ChangeAStat(string StatFunctionName, StatsProperties SProp, double Value, bool IsAdd)
    {
        if (StatFunctionName == nameof(Health))
            ChangeAStat_Health(SProp, Value, IsAdd);
        else
            base.ChangeAStat(StatFunctionName, SProp, Value, IsAdd);
        OnStatsUpgrade?.Invoke();
    }

    /// <summary>A percentage keeps the monster's share of health; a flat change moves it by as much as the maximum.</summary>
    private void ChangeAStat_Health(StatsProperties kind, double value, bool isAdd)
    {
        var oldMaximum = Health.Total.RealValue;
        var before = CurrentHealth;
        Health.Change(kind, value, isAdd);
        var maximum = Health.Total.RealValue;
        if (kind is StatsProperties.Additive or StatsProperties.Multiplicative)
            _CurrentHealth = oldMaximum == 0 ? 0 : before / oldMaximum * maximum;
        else if (kind == StatsProperties.Flat)
            _CurrentHealth = before + (maximum - oldMaximum);
        OnHealthChange?.Invoke();
    }
}
