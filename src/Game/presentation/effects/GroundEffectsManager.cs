namespace Pipstorm.Game;

/// <summary>Shows pooled line effects, such as the links of a chain, and takes each back when its time is up.</summary>
public sealed class GroundEffectsManager : Manager<GroundEffectsManager>, ITickable
{
    private readonly List<(Node Effect, string Pool, float SecondsLeft)> ChainEffects = [];

    /// <summary>Stretches every line of the named template between two points of the world.</summary>
    public void SpawnChainEffect(string name, Vector2 startPos, Vector2 endPos, float Duration)
    {
        var effect = ObjectPooler.instance.GiveMeObject<Node>(name, this, Position, out _);
        SetEnds(effect, startPos, endPos);
        ChainEffects.Add((effect, name, Duration));
    }

    public void Tick()
    {
        for (int i = ChainEffects.Count - 1; i >= 0; i--)
        {
            var line = ChainEffects[i];
            line.SecondsLeft -= Time.Delta;
            ChainEffects[i] = line;
            if (line.SecondsLeft > 0)
                continue;
            ChainEffects.RemoveAt(i);
            ObjectPooler.instance.ReturnObjectToPool(line.Effect, line.Pool);
        }
    }

    private static void SetEnds(Node node, Vector2 start, Vector2 end)
    {
        if (node is LineNode line)
            line.SetPoints(line.ToLocal(start), line.ToLocal(end));
        for (int i = 0; i < node.Children.Count; i++)
            SetEnds(node.Children[i], start, end);
    }
}
