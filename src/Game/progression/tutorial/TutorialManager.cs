/*
 * Decides which tutorial pages are unlocked, shows the chosen one and opens or closes its panel.
 * CheckButtons brings the tabs up to date with the save and then redraws the current page through
 * ClickedOnButton, which also serves the tabs' clicks. ClickedOnButton chooses a page but does not
 * open the panel; ShowTutorial opens the panel on whatever page was chosen last. So to present a
 * certain page, choose it first and then show the panel.
 */
namespace Pipstorm.Game;

/// <summary>Short pages that teach each system and monster as it is unlocked. Nothing of it is saved.</summary>
public sealed class TutorialManager : Manager<TutorialManager>
{
    private const double PopUpDelaySeconds = 0.5;
    private const float LeastMonsterChance = 0.001f;

    /// <summary>
    /// Read both ways: IsStepUnlocked looks up a step's system, and StepOf searches for the step of
    /// a system. Slime, Skeleton and Golem have no entry, as their unlocking depends on their
    /// chance to appear.
    /// </summary>
    private static readonly Dictionary<TutorialSteps, UnlockableSystems> TutorialStepsToUnlockableSystems = new()
    {
        [TutorialSteps.Powers] = UnlockableSystems.PowersSystem,
        [TutorialSteps.DiceSystem] = UnlockableSystems.DiceSystem,
        [TutorialSteps.StoneSystem] = UnlockableSystems.StoneSystem,
        [TutorialSteps.RebirthSystem] = UnlockableSystems.RebirthSystem,
        [TutorialSteps.ComboSystem] = UnlockableSystems.ComboSystem,
        [TutorialSteps.OrbSystem] = UnlockableSystems.OrbSystem,
        [TutorialSteps.BossSystem] = UnlockableSystems.BossSystem,
        [TutorialSteps.MapSystem] = UnlockableSystems.MapSystem,
        [TutorialSteps.TurretSystem] = UnlockableSystems.TurretSystem,
        [TutorialSteps.AutomatorSystem] = UnlockableSystems.AutomatorSystem,
        [TutorialSteps.RelicSystem] = UnlockableSystems.RelicSystem,
    };

    public required SidePanel TutorialPanel { get; init; }
    public required Button ShowHideTutorialButton { get; init; }

    /// <summary>Appears together with the tutorial's own button.</summary>
    public required Node StatsButton { get; init; }

    public required Node ButtonsParent { get; init; }
    public required IReadOnlyDictionary<TutorialSteps, TutorialTab> MenuButtons { get; init; }
    public required TutorialSheet Sheet { get; init; }

    /// <summary>The step whose page is shown; -1 until one is.</summary>
    public int CurrentClickedSystem { get; private set; } = -1;

    public bool isTutorialShown => TutorialPanel.IsShown;

    private static PlayerStatsData Stats => playerData.instance.stats;

    /// <summary>The step that teaches a system, if one does.</summary>
    public static TutorialSteps? StepOf(UnlockableSystems system) => TutorialStepsToUnlockableSystems
        .Where(pair => pair.Value == system)
        .Select(pair => (TutorialSteps?)pair.Key)
        .FirstOrDefault();

    /// <summary>
    /// A monster's chance must exceed 0.001, so exactly 0.001 still counts as locked. A step that
    /// is neither a monster nor in the dictionary counts as unlocked.
    /// </summary>
    public bool IsStepUnlocked(TutorialSteps step) => step switch
    {
        TutorialSteps.Slime => Stats.SlimeChance.Total.RealValue > LeastMonsterChance,
        TutorialSteps.Skeleton => Stats.SkeletonChance.Total.RealValue > LeastMonsterChance,
        TutorialSteps.Golem => Stats.GolemChance.Total.RealValue > LeastMonsterChance,
        _ => !TutorialStepsToUnlockableSystems.TryGetValue(step, out var system) || playerData.instance.UnlockedSystems[system],
    };

    /// <summary>
    /// Call it after anything is unlocked. The tutorial and stats buttons are only ever switched on
    /// here, not off.
    /// </summary>
    public void CheckButtons()
    {
        ButtonsParent.Active = MenuButtons.Keys.Any(IsStepUnlocked);
        if (ButtonsParent.Active)
            ShowHideTutorialButton.Active = StatsButton.Active = true;
        // Before any page was chosen the value is -1, which becomes 0, the Powers page. Otherwise
        // the same page is drawn again, with fresh locks and numbers.
        ClickedOnButton(Math.Max(CurrentClickedSystem, 0));
    }

    /// <summary>
    /// The number must be that of a step with an entry in TutorialPage.All, or TutorialPage.Of
    /// throws. Locks are not checked here; a locked tab is simply not interactable.
    /// </summary>
    public void ClickedOnButton(int system)
    {
        var shown = (TutorialSteps)system;
        foreach (var (step, tab) in MenuButtons)
            tab.Show(IsStepUnlocked(step), isChosen: step == shown);
        CurrentClickedSystem = system;
        Sheet.Show(TutorialPage.Of(shown), Ui.Translated($"{shown}_Title_Tutorial"), GetBodyText(shown));
    }

    /// <summary>
    /// Steps whose text contains a number pass it to the translation; for the others value stays
    /// null and the text is taken as it is.
    /// </summary>
    public string GetBodyText(TutorialSteps step)
    {
        int? value = step switch
        {
            TutorialSteps.ComboSystem => Stats.TierConversion.Total.RealValue,
            TutorialSteps.Slime => DatabaseManager.EnemyAppearLevel[EnemyType.Slime],
            TutorialSteps.Skeleton => DatabaseManager.EnemyAppearLevel[EnemyType.Skeleton],
            TutorialSteps.Golem => DatabaseManager.EnemyAppearLevel[EnemyType.Golem],
            TutorialSteps.MapSystem => DatabaseManager.ArmoredMonsterApearLevel,
            TutorialSteps.TurretSystem => DatabaseManager.LevelToStartGainingTurretCurrency,
            TutorialSteps.RelicSystem => DatabaseManager.RelicAppearLevel,
            _ => null,
        };
        string key = $"{step}_Body_Tutorial";
        return value == null ? Ui.Translated(key) : Ui.Translated(key, $"{value}");
    }

    public void ClickedOnShowHideTutorial() => TutorialPanel.Toggle();

    /// <summary>
    /// Plays the sound even if the panel is already in the wanted state, so ShowTutorial checks
    /// that first.
    /// </summary>
    public void ForceShowHideTutorial(bool isShow)
    {
        FXManager.instance.PlayGeneralSound(GeneralSounds.menu_whoosh);
        TutorialPanel.Show(isShow);
    }

    public void ShowTutorial()
    {
        if (!isTutorialShown)
            ForceShowHideTutorial(true);
    }

    /// <summary>
    /// Whether the panel is open is checked when the delay ends, so a player who opens it within
    /// that half second hears no second whoosh.
    /// </summary>
    public void DelayedShowTutorial() => Delay(PopUpDelaySeconds, ShowTutorial);

    /// <summary>
    /// Reads the save through CheckButtons, so playerData.instance must be there by now.
    /// </summary>
    protected override void OnAwake()
    {
        ShowHideTutorialButton.OnClick += ClickedOnShowHideTutorial;
        foreach (var (step, tab) in MenuButtons)
            tab.Button.OnClick += () => ClickedOnButton((int)step);
        CheckButtons();
        // Must follow CheckButtons, which switches the button on for any unlocked step. At the
        // start it depends on Powers alone, while StatsButton stays as CheckButtons left it.
        ShowHideTutorialButton.Active = IsStepUnlocked(TutorialSteps.Powers);
    }
}
