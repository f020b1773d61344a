namespace Pipstorm.Engine;

/// <summary>A node with a colour of its own, which a tween can change.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
