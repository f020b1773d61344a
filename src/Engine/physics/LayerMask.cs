namespace Pipstorm.Engine;

/// <summary>A set of physics layers, of which there are 32. The game gives them their meaning.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;

    public static LayerMask Of(int layer) => new(1u << layer);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Intersects(LayerMask other) => (Bits & other.Bits) != 0;
}
