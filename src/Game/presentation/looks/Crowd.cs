namespace Pipstorm.Game;

/// <summary>
/// Limits how many copies of a look are drawn at once.
/// PERF: more would add nothing but cost, and bury the monsters.
/// </summary>
public sealed class Crowd(int most)
{
    private readonly HashSet<Node> shown = [];

    public int Most => most;

    /// <summary>Gives the node a place if one is free, and hides it otherwise.</summary>
    public bool Admit(Node node)
    {
        bool isShown = shown.Count < most && shown.Add(node);
        node.Alpha = isShown ? 1 : 0;
        return isShown;
    }

    public void Release(Node node) => shown.Remove(node);
}
