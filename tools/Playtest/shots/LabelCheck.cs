namespace Pipstorm.Playtest;

/// <summary>Finds the faults of text that a player would see on the screen as it is now.</summary>
public static class LabelCheck
{
    public static IEnumerable<string> FaultsOf(HeadlessGame game) => game.Stage.Root.Descendants().OfType<Label>()
        .Where(label => label.IsLive && label.WorldScale.X != 0 && IsInView(label))
        .SelectMany(FaultsOf)
        .Concat(game.Messages.Where(message => message.StartsWith(LocalizerManager.KeyNotFound, StringComparison.Ordinal)))
        .Distinct();

    // The numbers on the dice hang below the 3D camera, which has no flat view to compare with.
    private static bool IsInView(Label label) =>
        label.Camera is not { } camera || (camera.Enabled && camera.View.Overlaps(label.WorldBounds.Inflated(1)));

    private static IEnumerable<string> FaultsOf(Label label)
    {
        string text = $"\"{string.Join(" / ", label.ShownLines)}\"";
        if (label.Overflows)
            yield return $"{text} overflows its box of {label.Extent.X:0} x {label.Extent.Y:0}";
        if (label.MissingGlyphs is { Length: > 0 } missing)
            yield return $"{text} has characters that no font can draw: {missing}";
    }
}
