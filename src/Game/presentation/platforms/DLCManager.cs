/*
 * Unlocks dice platforms from three lifetime counters in the save record and lets the player pick
 * one of them. The check writes the unlocked flags and the click handler writes the chosen
 * platform; both then ask for a redraw, which reads the save record again and brings slots and
 * counter labels up to date. One table of counters drives the check, the tooltip and the labels,
 * so they can't disagree about what is counted. OnAwake has to run first, because it creates the
 * redraw that the other methods use.
 */
using System.Globalization;
using System.Text;

namespace Pipstorm.Game;

/// <summary>The panel of dice platforms, which lifetime roll counters unlock. Desktop only.</summary>
public sealed class DLCManager : Manager<DLCManager>
{
    /// <summary>
    /// CounterTexts is paired with this by position, so a counter that is moved or added here needs
    /// the same change in the labels.
    /// </summary>
    private static readonly RollCounter[] Counters =
    [
        new("TotalResult_DLC_Text", () => Save.TotalResult_DLC, platform => platform.unlockRequirement_TotalResult),
        new("HighestResult_DLC_Text", () => Save.HighestResult_DLC, platform => platform.unlockRequirement_HighestResult),
        new("TotalRolls_DLC_Text", () => Save.TotalRolls_DLC, platform => platform.unlockRequirement_TotalRolls),
    ];

    private DeferredRedraw redraw = null!;

    public required SidePanel DLCViewPanel { get; init; }
    public required Button ShowHideDLCViewButton { get; init; }

    /// <summary>In the order of <see cref="DicePlatformInfo.OrderInDLC"/>.</summary>
    public required IReadOnlyList<PlatformSlot> Slots { get; init; }

    /// <summary>Total result, highest result and total rolls.</summary>
    public required IReadOnlyList<Label> CounterTexts { get; init; }

    /// <summary>Shown from the unlocking of a platform until the panel is next opened.</summary>
    public required Node UnlockNotification { get; init; }

    public bool isDLCViewShown => DLCViewPanel.IsShown;

    private static playerData Save => playerData.instance;

    /// <summary>
    /// Goes over the whole list, so several platforms can unlock in one call. Those already
    /// unlocked are passed over and don't raise the notification again.
    /// </summary>
    public void CheckDicePlatformUnlocks()
    {
        foreach (var platform in DatabaseManager.DicePlatformList)
        {
            if (Save.DicePlatformAndIsUnlocked[platform.functionName, true] || !IsEarned(platform))
                continue;
            Save.DicePlatformAndIsUnlocked[platform.functionName] = UnlockNotification.Active = true;
            UpdateAllDicePlatforms();
        }
    }

    public void UpdateAllDicePlatforms() => redraw.Request();

    /// <summary>A locked platform is ignored.</summary>
    public void ClickedOnDicePlatform(string platform)
    {
        if (!IsUnlocked(platform))
            return;
        Save.CurrentDLCPlatform = platform;
        UpdateAllDicePlatforms();
        DiceVisualManager.instance.UpdateAllDicePlatforms();
        FXManager.instance.PlayUIClickSound();
    }

    public void ClickedOnShowHideDLCUI()
    {
        UnlockNotification.Active = false;
        DLCViewPanel.Toggle();
        UpdateAllDicePlatforms();
    }

    public void DesktopMode(bool isSmall) => DLCViewPanel.DesktopMode(isSmall);

    protected override void OnAwake()
    {
        // Set before anything else, since the unlock check at the end of this method may already
        // request a redraw.
        redraw = DLCViewPanel.Add(new DeferredRedraw(Redraw));
        ShowHideDLCViewButton.OnClick += ClickedOnShowHideDLCUI;
        foreach (var slot in Slots)
        {
            slot.Button.OnClick = () => ClickedOnDicePlatform(slot.Platform.functionName);
            // Evaluated when the tooltip is asked for, so a platform unlocked during play stops
            // listing its requirements without being wired again.
            slot.ShowsTooltip(() => IsUnlocked(slot.Platform.functionName) ? null : DescribeRequirements(slot.Platform));
        }
        // Drawn directly, so the panel is filled even when the check below unlocks nothing and
        // requests no redraw.
        Redraw();
        CheckDicePlatformUnlocks();
    }

    private static bool IsUnlocked(string platform) => Save.DicePlatformAndIsUnlocked[platform, false];

    /// <summary>
    /// Every counter must reach its requirement, and equality is enough. With requirements of 500,
    /// 0 and 20, counters of 600, 30 and 19 fail on the last one; a twentieth roll earns the
    /// platform.
    /// </summary>
    private static bool IsEarned(DicePlatformInfo platform)
    {
        foreach (var counter in Counters)
        {
            if (counter.Value() < counter.Required(platform))
                return false;
        }
        return true;
    }

    private static string DescribeRequirements(DicePlatformInfo platform)
    {
        var text = new StringBuilder(Ui.Translated("UnlockPlatform_Text").ToTooltipTitle());
        // A requirement below 1 is left out of the tooltip, so a platform that asks for 0 total
        // rolls doesn't mention them.
        foreach (var counter in Counters.Where(counter => counter.Required(platform) >= 1))
            text.Append($"\n<color=#B8D4E3>{Ui.Translated(counter.Key)}:</color> ")
                .Append($"<color=#FFFFFF>{counter.Required(platform)}</color>");
        return text.ToString();
    }

    private void Redraw()
    {
        foreach (var slot in Slots)
            slot.Show(IsUnlocked(slot.Platform.functionName), Save.CurrentDLCPlatform == slot.Platform.functionName);
        // Zip stops at the shorter list. Values are rounded to whole numbers, so 1234.6 reads
        // 1235.
        foreach (var (label, counter) in CounterTexts.Zip(Counters))
            label.Text = $"{Ui.Translated(counter.Key)}\n{counter.Value().ToString("0", CultureInfo.InvariantCulture)}";
    }

    private sealed record RollCounter(string Key, Func<double> Value, Func<DicePlatformInfo, int> Required);
}
