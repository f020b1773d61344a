namespace Pipstorm.Game;

public sealed partial class EvilBoonManager
{
    public required Widget ChoosingBoonPanel { get; init; }
    public required IReadOnlyList<BoonCard> Options { get; init; }

    /// <summary>The boon power's button, beside which the collected boons are listed.</summary>
    public required Widget PowerButtonImage { get; init; }

    public required Sprite BoonIcon { get; init; }

    /// <summary>Shows or hides the list of the boons collected since the last rebirth, if there are any.</summary>
    public void ShowHideTooltip(bool isShow)
    {
        if (Save.AllGainedEvilBoons.Count == 0)
            return;
        var button = PowerButtonImage.WorldBounds;
        if (isShow)
            ItemTooltipManager.instance.ShowTooltip(button.Center, button.Width / 2, GetTooltipData(), true, null);
        else
            ItemTooltipManager.instance?.HideTooltip();
    }

    /// <summary>For purchases, which automators make too: only the pointer leaving the button ever hides the list.</summary>
    public void ShowHideTooltipIfPointedAt(bool isShow)
    {
        if (PowerButtonImage.IsHovered)
            ShowHideTooltip(isShow);
    }

    public ItemTooltipData GetTooltipData()
    {
        List<string> lines =
            [.. Save.AllGainedEvilBoons.Select(gained => Find(gained.Key)?.DescribeWithLevel(gained.Value)).OfType<string>()];
        string title = Ui.Translated("CollectedBoons_Text");
        return new ItemTooltipData(lines, lines.ConvertAll(_ => ""), Rarity.Normal, BoonIcon, title, "") { ShowsRarity = false };
    }

    protected override void OnAwake()
    {
        foreach (var (index, option) in Options.Index())
            option.Button.OnClick += () => ChooseBoonOption(index);
        PowerButtonImage.PointerEntered += _ => ShowHideTooltip(true);
        PowerButtonImage.PointerExited += _ => ShowHideTooltip(false);

        ChoosingBoonPanel.Active = false;
        if (Save.IsChoosingEvilBoon)
            StartedChoosingBoon(isLoading: true);
    }

    private void UpdateBoonStats()
    {
        foreach (var (index, option) in Options.Index())
        {
            // The first card stays even when nothing is left to offer, so that the choice can be ended.
            option.Active = index == 0 || index < Save.CurrentEvilBoons.Count;
            var boon = Find(Save.CurrentEvilBoons.ElementAtOrDefault(index));
            option.Icon.Sprite = boon?.icon ?? BoonIcon;
            option.StatDesc.Text = boon?.DescribeWithLevel(boon.Amount) ?? Ui.Translated("NoBoonLeft_Text");
        }
    }
}
