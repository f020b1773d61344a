namespace Pipstorm.Game;

/// <summary>The ladder of gold purchases that opens the game, one entry on offer at a time.</summary>
public sealed partial class FeaturesManager : Manager<FeaturesManager>
{
    /// <summary>The entry that is never paid for or passed: it only opens the ladder.</summary>
    public const string LadderEntry = "Leaderboard";

    private const double ReviewDelaySeconds = 60;

    /// <summary>Numbers are shown cut off, so a huge price that lies a hair below its 5 would read 4.99.</summary>
    private const double RoundPriceNudge = 1 + 1e-12;

    private double cost;

    /// <summary>Raised after every purchase, when the save and the panel are up to date.</summary>
    public event Action? OnFeatureUnlocked;

    public required FeatureCard Card { get; init; }

    public LipButton FeatureButton => Card.Button;

    /// <summary>The entry on offer; null once the track is exhausted.</summary>
    public FeatureInfo? CurrentInfo { get; private set; }

    private static playerData Save => playerData.instance;
    private static List<FeatureInfo> Track => DatabaseManager.FeatureList.AllFeatureInfoList;

    public void ClickedOnFeatureButton()
    {
        if (CurrentInfo is not { } feature)
            return;
        if (feature.functionName == LadderEntry)
        {
            LeaderboardManager.instance.ShowHideLeaderboardPanel();
            return;
        }
        if (!PlayerManager.instance.IsCanSpendCurrency(Currencies.Gold, cost, IsSpendAlso: true))
            return;

        FXManager.instance.PlayGeneralSound(GeneralSounds.purchase);
        Unlock(feature.functionName);
        if (feature.isPermenantlyUnlocked)
            Save.AllPermenantlyUnlockedFeatures.Add(feature.functionName);
        Save.FeaturesIDAndIsUnlocked[Save.CurrentFeatureID++] = true;
        UpdateFeatureDetail();
        OnFeatureUnlocked?.Invoke();
        TutorialManager.instance.CheckButtons();
    }

    /// <summary>Moves on past the entries already bought, and draws the one on offer.</summary>
    public void UpdateFeatureDetail()
    {
        while (Save.CurrentFeatureID < Track.Count && Save.FeaturesIDAndIsUnlocked[Save.CurrentFeatureID])
            Save.CurrentFeatureID++;
        CurrentInfo = Track.ElementAtOrDefault(Save.CurrentFeatureID);
        cost = CurrentInfo?.GetCost() ?? 0;

        string price = (cost * RoundPriceNudge).ToReadableIn(Currencies.Gold);
        if (CurrentInfo != null)
            Card.Show(CurrentInfo.icon, Describe(CurrentInfo.functionName), price);
        else
            Card.Show(Track.FirstOrDefault()?.icon, Ui.Translated("MoreFeaturesAreComing_String"), Ui.Translated("Max_Text"));
        ActivateDeactivateFeatureButton();
    }

    public void ActivateDeactivateFeatureButton()
    {
        bool canBuy = CurrentInfo != null && PlayerManager.instance.IsCanSpendCurrency(Currencies.Gold, cost, IsSpendAlso: false);
        Card.ShowSavings(canBuy, cost > 0 ? Save.PlayerGold / cost : 0);
    }

    /// <summary>A rebirth offers the entries that are not permanent again; what they opened stays open.</summary>
    public void DoReset()
    {
        for (int id = 0; id < Math.Min(Save.CurrentFeatureID, Track.Count); id++)
            Save.FeaturesIDAndIsUnlocked[id] &= Track[id].isPermenantlyUnlocked;
        Save.CurrentFeatureID = 0;
        UpdateFeatureDetail();
    }

    public void DesktopMode(bool isSmall) => Card.DesktopMode(isSmall);

    public IEnumerator<Wait> DelayReviewRequest()
    {
        yield return Wait.Seconds(ReviewDelaySeconds);
        InAppReviewManager.instance.RequestReview();
    }

    protected override void OnAwake()
    {
        FeatureButton.OnClick += ClickedOnFeatureButton;
        PlayerManager.instance.OnCurrencyChange[Currencies.Gold] += ActivateDeactivateFeatureButton;
        SettingsManager.instance.OnScientificChange += UpdateFeatureDetail;
        UpdateFeatureDetail();
    }

    private static string Describe(string feature)
    {
        string key = feature + "_FeatureDesc";
        return BiomeFeatures.TryGetValue(feature, out var biome)
            ? Ui.Translated(key, DatabaseManager.BiomeAppearLevel[biome].ToReadable())
            : Ui.Translated(key);
    }
}
