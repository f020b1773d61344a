/*
 * Draws one rank of the ladder, as either the player or a rival. The constructor lays out the
 * fixed parts; LeaderboardManager then calls ShowPlayer or ShowRival each time the ranking is
 * refreshed, and handles the clicks on ClaimButton. As a row can change hands between refreshes,
 * both methods set the highlight and the button anew.
 */
namespace Pipstorm.Game;

/// <summary>One place on the ladder. Its medal stays; who stands beside it changes.</summary>
public sealed class LadderRow : Image
{
    private const float Height = 112;
    private const float TextLeft = 222;
    private const float ButtonWidth = 160;

    private readonly Image portrait;
    private readonly Image highlight;

    public LadderRow(int place, Color medalColor, float width) : base(Sprite.Load("ui/PanelInset"))
    {
        Size = new Vector2(width, Height);
        highlight = Add(Filling("ui/RoundedWhite", 3));
        highlight.Color = Theme.Good.Faded(0.16f);

        var medal = Add(Ui.Icon("ui/Circle", 54).At(Anchors.Left, 32, 18));
        medal.Color = medalColor;
        medal.Add(Ui.Text($"{place}", 32));
        LevelText = Add(Ui.Text("", 24, 104).At(Anchors.Left, 8, -30));
        portrait = Add(Ui.Icon((Sprite?)null, 96).At(Anchors.Left, 114));

        // The text gets what the portrait side and the button leave over: at a width of 900 that
        // is 900 - 222 - 160 - 26 = 492.
        float textWidth = width - TextLeft - ButtonWidth - 26;
        NameAndRewardText = Add(Ui.Paragraph("", textWidth, Height - 12, 26).At(Anchors.Left, TextLeft));
        NameAndRewardText.Alignment = Anchors.Left;
        ClaimButton = Add(Ui.TextButton("", ButtonColor.Green, ButtonWidth, 68).At(Anchors.Right, -14));
    }

    public Label LevelText { get; }
    public Label NameAndRewardText { get; }
    public LipButton ClaimButton { get; }

    public void ShowPlayer(string name, int level)
    {
        Show("portraits/Player", level, $"<b><color=#6EE86E>{name}</color></b>");
        (highlight.Active, ClaimButton.Active) = (true, false);
    }

    public void ShowRival(LadderRival rival)
    {
        // The button is hidden for a rival not yet passed, active while the reward waits, and
        // visible but disabled once claimed.
        Show(rival.Portrait, rival.Level, rival.Describe());
        (highlight.Active, ClaimButton.Active) = (false, rival.IsClaimed || rival.CanBeClaimed);
        ClaimButton.Interactable = rival.CanBeClaimed;
        ClaimButton.Caption.Text = Ui.Translated(rival.IsClaimed ? "Claimed_Text" : "Claim_Reward_Text");
    }

    private void Show(string picture, int level, string text)
    {
        portrait.Sprite = Sprite.Load(picture);
        LevelText.Text = $"{Ui.Translated("Lv_Text")} {level}";
        NameAndRewardText.Text = text;
    }
}
