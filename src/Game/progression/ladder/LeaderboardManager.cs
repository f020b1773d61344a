namespace Pipstorm.Game;

/// <summary>The ladder: the player's highest level against three built-in rivals, each of whom pays once when passed.</summary>
public sealed class LeaderboardManager : Manager<LeaderboardManager>
{
    public required SidePanel LeaderboardPanel { get; init; }

    /// <summary>From the top: one for each rival and one for the player.</summary>
    public required IReadOnlyList<LadderRow> Rows { get; init; }

    public int playerSlotIndex { get; private set; } = -1;
    public bool isLeaderboardShown => LeaderboardPanel.IsShown;

    private static int PlayerLevel => playerData.instance.AreaLevel_MaxReached;

    public void UpdateLeaderboard()
    {
        var ranking = Ranking();
        playerSlotIndex = ranking.IndexOf(null);
        foreach (var (row, rival) in Rows.Zip(ranking))
        {
            if (rival == null)
                row.ShowPlayer(GetPlayerName(), PlayerLevel);
            else
                row.ShowRival(rival);
        }
    }

    public void ShowHideLeaderboardPanel()
    {
        UpdateLeaderboard();
        LeaderboardPanel.Toggle();
    }

    public void DesktopMode(bool isSmall) => LeaderboardPanel.DesktopMode(isSmall);

    public string GetPlayerName() => Ui.Translated("You_Text");

    public void ClickedOnClaimReward(int slotIndex)
    {
        if (Ranking().ElementAtOrDefault(slotIndex) is not { CanBeClaimed: true } rival)
            return;
        playerData.instance.LeaderboardRewardsClaimed[rival.Index] = true;
        rival.GiveReward();
        UpdateLeaderboard();
    }

    protected override void OnAwake()
    {
        foreach (var (index, row) in Rows.Index())
            row.ClaimButton.OnClick += () => ClickedOnClaimReward(index);
        UpdateLeaderboard();
    }

    /// <summary>Highest first, with null for the player, who stays below a rival of the same level.</summary>
    private static List<LadderRival?> Ranking() =>
        [.. LadderRival.All.Append(null).OrderByDescending(rival => rival?.Level ?? PlayerLevel)];
}
