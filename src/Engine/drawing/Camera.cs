namespace Pipstorm.Engine;

/// <summary>Shows one tree of nodes. The stage draws its cameras in the order in which they were added.</summary>
public abstract class Camera(string name)
{
    /// <summary>Everything below this node is drawn by this camera and by no other.</summary>
    public Node Root { get; } = new() { Name = name };

    /// <summary>A camera that is switched off draws nothing and takes no pointer; its nodes go on ticking.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Width over height of the view: the window's, unless <see cref="FixedAspect"/> is set.</summary>
    public float Aspect => FixedAspect ?? ScreenSize.X / ScreenSize.Y;

    public float? FixedAspect { get; set; }

    protected static Vector2 ScreenSize => Stage.Current.Platform.Window.Size;

    public abstract void Draw(ICanvas canvas);
}
