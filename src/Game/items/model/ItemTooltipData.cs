namespace Pipstorm.Game;

/// <summary>What the item tooltip shows; the texts are rich text.</summary>
/// <param name="Ranges">One for each of <paramref name="Stats"/>; may be empty.</param>
/// <param name="Desc">The hints under the stats.</param>
public sealed record ItemTooltipData(
    List<string> Stats, List<string> Ranges, Rarity Rarity, Sprite? Icon, string Name, string Desc)
{
    /// <summary>False for a list that only borrows the tooltip and has no rarity to name.</summary>
    public bool ShowsRarity { get; init; } = true;
}
