using System.Text.RegularExpressions;

namespace Pipstorm.Playtest;

/// <summary>Every number must be finite: in the save, in the scene and in what the player reads.</summary>
public static partial class Numbers
{
    public static IEnumerable<string> Faults(HeadlessGame game)
    {
        string record = SaveWriter.Write(playerData.instance);
        if (record.Contains("\"NaN\"") || record.Contains("Infinity\""))
            yield return $"The save holds {record.Split('\n').First(NotFinite().IsMatch).Trim()}";

        // Drawing also works out the texts and layouts that wait until they are seen.
        game.Stage.Draw(new BlankCanvas());
        List<string> faults = [];
        Search(game.Stage.Root, faults);
        foreach (string fault in faults)
            yield return fault;
    }

    private static void Search(Node node, List<string> faults)
    {
        if (!node.IsLive)
            return;
        if (!float.IsFinite(node.LocalPosition.Length() + node.Scale.Length() + node.Rotation + node.Alpha))
            faults.Add($"{node} in {node.Parent} has no finite place, size or opacity.");
        if (node is Label label && NotFinite().IsMatch(label.Text))
            faults.Add($"A label in {node.Parent} reads \"{label.Text}\".");
        if (node is EnemySelfer { myStats.Health.Total.RealValue: var health } && !double.IsFinite(health))
            faults.Add($"A monster's health is {health}.");
        for (int i = 0; i < node.Children.Count; i++)
            Search(node.Children[i], faults);
    }

    [GeneratedRegex(@"NaN|Infinity|∞")]
    private static partial Regex NotFinite();
}
