using System.Runtime.CompilerServices;

namespace Pipstorm.Game;

/// <summary>
/// What a shot tells everything that follows from it. A key is absent or holds a number, and absence has meaning.
/// Each projectile and skill call takes its own copy; a hit shares the bag of whatever made it.
/// </summary>
public sealed class ParameterBag
{
    private const double Absent = -123123;

    // PERF: copied for every projectile and read at every hit, so it is one flat object with a bit per key.
    private uint _present;
    private Values _values;

    public ParameterBag() { }

    public ParameterBag(ParameterBag source) => CopyFrom(source);

    /// <summary>The bounces, pierces and chains that the projectile set out with.</summary>
    public double BouncePierceChainTotal =>
        GetValueOrDefault(InfoType.BPCM_Bounce_Total)
        + GetValueOrDefault(InfoType.BPCM_Pierce_Total)
        + GetValueOrDefault(InfoType.BPCM_Chain_Total);

    /// <summary>Reading an absent key throws.</summary>
    public double this[InfoType key]
    {
        get => ContainsKey(key) ? _values[(int)key] : throw new KeyNotFoundException(key.ToString());
        set
        {
            _values[(int)key] = value;
            _present |= Bit(key);
        }
    }

    public bool ContainsKey(InfoType key) => (_present & Bit(key)) != 0;

    /// <summary>Whether the key is present; if not, <paramref name="value"/> is a marker that must not be used.</summary>
    public bool GetValue(InfoType key, out double value)
    {
        value = GetValueOrDefault(key, Absent);
        return ContainsKey(key);
    }

    public double GetValueOrDefault(InfoType key, double fallback = 0) => ContainsKey(key) ? _values[(int)key] : fallback;

    public void Remove(InfoType key) => _present &= ~Bit(key);

    public ParameterBag Copy() => new(this);

    public void CopyFrom(ParameterBag source)
    {
        _present = source._present;
        _values = source._values;
    }

    private static uint Bit(InfoType key) => 1u << (int)key;

    [InlineArray((int)InfoType.SuppressedTriggers + 1)]
    private struct Values
    {
        private double _first;
    }
}
