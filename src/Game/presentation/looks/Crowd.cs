namespace Pipstorm.Game;

/// <summary>
/// Limits how many copies of a look are drawn at once, and keeps them from piling up.
/// PERF: more would add nothing but cost, and bury the monsters.
/// </summary>
/// <param name="few">Until this many are shown they may lie anywhere.</param>
public sealed class Crowd(int most, int few = 3)
{
    private readonly List<(Node Node, Rect? Room, double Until)> shown = [];

    public int Most => most;

    /// <summary>Gives the node a place if one is free, and hides it otherwise.</summary>
    /// <param name="room">What it wants to itself; without it, it does not mind the others.</param>
    /// <param name="seconds">After this long there is nothing left of it to see, and its place is free again.</param>
    public bool Admit(Node node, Rect? room = null, float seconds = float.PositiveInfinity)
    {
        shown.RemoveAll(static place => place.Until < Time.Now);
        bool isShown = shown.Count < most && (shown.Count < few || room == null || IsFree(room.Value));
        if (isShown)
            shown.Add((node, room, Time.Now + seconds));
        node.Alpha = isShown ? 1 : 0;
        return isShown;
    }

    public void Release(Node node)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Node == node)
                shown.RemoveAt(i);
        }
    }

    private bool IsFree(Rect room)
    {
        foreach (var other in shown)
        {
            if (other.Room?.Overlaps(room) == true)
                return false;
        }
        return true;
    }
}
