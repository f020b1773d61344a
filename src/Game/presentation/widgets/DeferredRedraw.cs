namespace Pipstorm.Game;

/// <summary>
/// PERF: folds any number of requests into one redraw, at the next frame in which its parent is shown.
/// Currencies change hundreds of times a second late in the game, mostly behind closed panels.
/// </summary>
public sealed class DeferredRedraw : Node, ITickable
{
    private readonly Action redraw;

    public DeferredRedraw(Action redraw) => (this.redraw, Active) = (redraw, false);

    public void Request() => Active = true;

    public void Tick()
    {
        Active = false;
        redraw();
    }
}
