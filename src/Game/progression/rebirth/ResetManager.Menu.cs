/*
 * Opens, closes and fills the rebirth drawer. SetUpMenu comes first: it subscribes to clicks and
 * changes, shuts the drawer and records the tab position and font size that DesktopMode returns
 * to. From then on the tab slides the drawer through ShowHideRebirthMenu, while CloseAtOnce shuts
 * it without a slide. isRebirthMenuShown says where the drawer is heading and RebirthMenu.IsOpen
 * whether its body is live, so the two differ while it slides shut.
 */
namespace Pipstorm.Game;

public sealed partial class ResetManager
{
    private const float SlideSeconds = 0.1f;
    private const float TreeScale_Small = 0.76f;
    private const float CurrenciesFont_Small = 25;

    // On a phone the whole layer is moved to the edge, so the menu slides between the same places.
    private static readonly Vector2 TreeShowPosition_Normal = new(-348, 0);
    private static readonly Vector2 TreeHidePosition_Normal = new(-1633, 0);
    private static readonly Vector2 TreeShowPosition_Small = new(-333, 207);
    private static readonly Vector2 TreeHidePosition_Small = new(-1310, 207);
    private static readonly Vector2 RebirthButtonPosition_Small = new(-748.36f, 222.96f);

    /// <summary>
    /// Both are read from the built widgets in SetUpMenu; until then they are zero, so
    /// DesktopMode(false) must not run earlier.
    /// </summary>
    private Vector2 RebirthButtonPosition_Normal;
    private float CurrenciesFont_Normal;

    public required RebirthMenu RebirthMenu { get; init; }
    public bool isRebirthMenuShown { get; private set; }

    /// <summary>The tab that opens and closes the menu.</summary>
    public Button RebirthMenuButton => RebirthMenu.Tab;

    public Label RebirthText => RebirthMenu.RebirthText;
    public IReadOnlyDictionary<Currencies, BiomePlace> Places => RebirthMenu.Places;

    private static Vector2 ShowPosition => DesktopManager.IsCompact ? TreeShowPosition_Small : TreeShowPosition_Normal;
    private static Vector2 HidePosition => DesktopManager.IsCompact ? TreeHidePosition_Small : TreeHidePosition_Normal;

    /// <summary>
    /// ShowHideRebirthMenu toggles, so this opens the drawer only if it was closed before.
    /// </summary>
    public void UnlockRebirthSystem()
    {
        RebirthMenuButton.Active = true;
        ShowHideRebirthMenu();
        RunManager.instance.ManageLevelAndEnemyCountText();
    }

    /// <summary>
    /// The flag is set before the texts are redrawn, because CurrenciesTextManager skips locked
    /// biomes. A currency without an entry in Places throws.
    /// </summary>
    public void UnlockBiome(Currencies biome)
    {
        Save.IsBiomeUnlocked[biome] = Save.IsBiomeJustUnlocked[biome] = true;
        Places[biome].IsUnlocked = true;
        CurrenciesTextManager();
    }

    public void ShowHideRebirthMenu()
    {
        isRebirthMenuShown = !isRebirthMenuShown;
        FXManager.instance.PlayGeneralSound(GeneralSounds.menu_whoosh);
        RebirthMenu.StopTweens();
        // The body must be live during the slide in either direction; the callback switches it off
        // once a closing slide has ended.
        RebirthMenu.IsOpen = true;
        RebirthMenu.MoveLocalTo(isRebirthMenuShown ? ShowPosition : HidePosition, SlideSeconds).Eased(Ease.InOutCubic)
            .OnComplete(() => RebirthMenu.IsOpen = isRebirthMenuShown);
    }

    public void ForceHideRebirthMenu()
    {
        if (isRebirthMenuShown)
            ShowHideRebirthMenu();
    }

    /// <summary>
    /// CloseAtOnce picks its place by DesktopManager.IsCompact, not by isSmall, so the two must
    /// agree when this is called.
    /// </summary>
    public void DesktopMode(bool isSmall)
    {
        float scale = isSmall ? TreeScale_Small : 1;
        CloseAtOnce();
        RebirthMenu.Scale = new Vector2(scale);
        RebirthMenu.FitHeight(isSmall);
        // Cancels the menu's own scale: 0.76 * (1 / 0.76) = 1, so the tab keeps its size.
        RebirthMenuButton.Scale = new Vector2(1 / scale);
        RebirthMenuButton.Position = isSmall ? RebirthButtonPosition_Small : RebirthButtonPosition_Normal;
        foreach (var place in Places.Values)
            place.CurrenciesText.FontSize = isSmall ? CurrenciesFont_Small : CurrenciesFont_Normal;
    }

    /// <summary>
    /// A locked biome keeps the empty text its BiomePlace was built with.
    /// </summary>
    public void CurrenciesTextManager()
    {
        foreach (var (biome, place) in Places)
        {
            if (Save.IsBiomeUnlocked[biome])
                place.CurrenciesText.Text = Save[biome].ToReadableIn(biome);
        }
    }

    public void UpdateRebirthText() => RebirthText.SetTextLater(DescribeRebirth);

    /// <summary>
    /// Lists the amounts above zero; with Grass at 12 and Desert at 0 only Grass appears. With
    /// none, it names the level from which clearing pays.
    /// </summary>
    private static string DescribeRebirth()
    {
        string gains = string.Join("  ", Enum.GetValues<Currencies>()
            .Where(currency => Save.CurrenciesToGainOnRebirth[currency] > 0)
            .Select(currency => Save.CurrenciesToGainOnRebirth[currency].ToReadableIn(currency)));
        if (gains != "")
            return $"<b>{Ui.Translated("RebirthToGain_Text")}:</b>\n{gains}";
        string firstLevel = $"{DatabaseManager.LevelToStartGainingBiomeCurrency}";
        return $"<b>{Ui.Translated("ClearAreasToGainRebirth_Text", firstLevel)}</b>";
    }

    private void SetUpMenu()
    {
        // The redraw sits under Body, which is inactive while the drawer is closed.
        var redraw = RebirthMenu.Body.Add(new DeferredRedraw(CurrenciesTextManager));
        foreach (var currency in Enum.GetValues<Currencies>())
            PlayerManager.instance.OnCurrencyChange[currency] += redraw.Request;
        SettingsManager.instance.OnScientificChange += CurrenciesTextManager;
        SettingsManager.instance.OnScientificChange += UpdateRebirthText;

        foreach (var (biome, place) in Places)
        {
            place.ResetTreeButton.OnClick += () => OnResetTreeButtonClicked(biome);
            place.IsUnlocked = Save.IsBiomeUnlocked[biome];
        }
        RebirthMenu.RebirthButton.OnClick += ClickedOnRebirthButton;
        RebirthMenuButton.OnClick += ShowHideRebirthMenu;
        RebirthMenuButton.Active = Save.UnlockedSystems[UnlockableSystems.RebirthSystem];

        CloseAtOnce();
        // Read after CloseAtOnce, so the recorded position is that of the tab with the drawer
        // shut. DesktopMode also closes first, before it sets the position.
        CurrenciesFont_Normal = Places[Currencies.Grass].CurrenciesText.FontSize;
        RebirthButtonPosition_Normal = RebirthMenuButton.Position;
        CurrenciesTextManager();
        UpdateRebirthText();
    }

    /// <summary>
    /// Running tweens are stopped first; otherwise a slide under way could move the drawer again
    /// afterwards.
    /// </summary>
    private void CloseAtOnce()
    {
        RebirthMenu.StopTweens();
        RebirthMenu.IsOpen = isRebirthMenuShown = false;
        RebirthMenu.LocalPosition = HidePosition;
    }
}
