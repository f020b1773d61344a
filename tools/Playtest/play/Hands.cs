namespace Pipstorm.Playtest;

/// <summary>All that the scripted player can do to the game: point, press and hold keys, through the real hit-testing.</summary>
public sealed class Hands(HeadlessGame game)
{
    /// <summary>Long enough for a panel to open or close, and for the next press not to count as a double click.</summary>
    private const double PauseSeconds = 0.5;

    public HeadlessGame Game => game;

    /// <summary>Back to front.</summary>
    private IEnumerable<SidePanel> Windows => game.Scene.UnderRightUI.Concat(game.Scene.Panels).OfType<SidePanel>();

    /// <summary>False when the control is hidden, covered or disabled.</summary>
    public bool Press(Widget control, params Key[] heldKeys) => Press(control, MouseButton.Left, heldKeys);

    public bool RightClick(Widget control) => Press(control, MouseButton.Right, []);

    public void Pause() => game.Run(PauseSeconds);

    /// <summary>Closes the windows that a purchase has opened.</summary>
    public void CloseWindows()
    {
        while (Windows.LastOrDefault(panel => panel.IsShown) is { } window)
        {
            Pause();
            if (!Press(window.CloseButton))
                return;
            Pause();
        }

        ShowRebirthMenu(false);
    }

    public bool Open(SidePanel window, Button opener)
    {
        if (!window.IsShown && Press(opener))
            Pause();
        return window.IsShown;
    }

    public bool ShowRebirthMenu(bool isShown)
    {
        var rebirth = ResetManager.instance;
        if (rebirth.isRebirthMenuShown != isShown && Press(rebirth.RebirthMenuButton))
            Pause();
        return rebirth.isRebirthMenuShown == isShown;
    }

    public bool OpenTab(ItemKind kind)
    {
        var tabs = InventoryTabsManager.instance;
        return tabs.CurrentClickedTabIndex == kind.Tab || Press(tabs.TabButtons[kind.Tab]);
    }

    private bool Press(Widget control, MouseButton button, Key[] heldKeys)
    {
        if (control is Button { Interactable: false } || !game.CanReach(control))
            return false;

        // The game runs on while a key goes down, so the point is taken first.
        var point = HeadlessHost.ScreenPointOf(control);
        game.Holding(heldKeys, () => game.Click(point, button));
        return true;
    }
}
