namespace Pipstorm.Game;

/// <summary>The bootstrap: starts every manager, then saves on a timer and whenever the game may be about to end.</summary>
public sealed partial class ManagerOfTheGame(GameScene scene, bool isMobile) : Node
{
    private const double AutosaveSeconds = 100;
    private const int PhoneFrameRate = 60;

    private Routine? autosave;

    public static ManagerOfTheGame instance { get; private set; } = null!;

    public GameScene Scene => scene;

    /// <summary>Whether this is the phone build.</summary>
    public bool isMobile { get; } = isMobile;

    /// <summary>The colour of the numbers in stat descriptions.</summary>
    public Color TreeMainStatColor { get; } = Theme.Gold;

    private static IPlatform Platform => Stage.Current.Platform;

    public void HandleApplicationQuit() => SaveLoadManager.Save();

    public void QuitGame()
    {
        SaveLoadManager.Save();
        Platform.Window.RequestQuit();
    }

    public void SaveEveryTenMinutesFunction() => ManualSave();

    public void ManualSave() => SaveLoadManager.Save();

    /// <summary>For tools that play far faster than real time and save when they choose.</summary>
    public void StopAutosaving() => autosave?.Stop();

    public void ClickedOnDiscord()
    {
        if (BuildSettings.Current.ChatGroupLink is { } link)
            Platform.OpenLink(link);
    }

    /// <summary>A development aid: reads the save into the record without restarting any manager.</summary>
    public void TestLoad() => SaveLoadManager.Load();

    protected override void OnStart()
    {
        // On desktop any cap is the display mode's.
        if (isMobile)
            Platform.Window.TargetFrameRate = PhoneFrameRate;
        else
            Platform.Window.VerticalSync = true;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    private void ArmSaving()
    {
        autosave = Repeat(AutosaveSeconds, AutosaveSeconds, SaveEveryTenMinutesFunction);
        Stage.Current.Quitting += HandleApplicationQuit;
        if (!isMobile)
            return;
        // A phone may end a game that is out of sight without another word.
        Stage.Current.PauseChanged += isPaused => SaveIf(isPaused);
        Stage.Current.FocusChanged += hasFocus => SaveIf(!hasFocus);

        void SaveIf(bool isLeaving)
        {
            if (isLeaving)
                HandleApplicationQuit();
        }
    }
}
