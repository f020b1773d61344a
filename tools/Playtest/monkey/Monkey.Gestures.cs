/*
 * Turns random draws into pointer and key input. Gesture picks an action by weight, and those that
 * aim at a control mostly get it from NextControl, which remembers it so that the next one is
 * often nearby. An action writes its Note before it acts, so that the remembered gestures include
 * the one that led to an error. Every choice must draw from the shared random, or a seed would no
 * longer repeat its game.
 */
namespace Pipstorm.Playtest;

public sealed partial class Monkey
{
    /// <summary>
    /// May have died since it was chosen; Choose then searches the whole scene.
    /// </summary>
    private Widget? lastControl;

    private static bool IsPhone => FunctionsNeeded.IsPhone;

    private Vector2 AnyPoint() => game.Platform.Window.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private void Gesture()
    {
        // A phone has no wheel, hover or second button here, so those shares go to ClickControl,
        // which rises from 45 to 53 in 100.
        Action gesture = random.Next(100) switch
        {
            < 45 => ClickControl,
            < 51 => ClickAnywhere,
            < 54 => HoldOnArena,
            < 60 => Drag,
            < 64 => IsPhone ? ClickControl : TurnWheel,
            < 66 => IsPhone ? ClickControl : Hover,
            < 68 => IsPhone ? ClickControl : PressWhileHolding,
            < 72 => IsPhone ? LeaveAndReturn : PressKey,
            _ => RunErrand,
        };
        gesture();
    }

    /// <summary>
    /// If nothing near the last control answers, the whole scene gets a second search. If that
    /// fails too, the memory is cleared.
    /// </summary>
    private Widget? NextControl() => lastControl = controls.Choose(Chance(0.6) ? lastControl : null) ?? controls.Choose();

    /// <summary>Aims once, as a hand does: whatever has slid under the pointer by then gets the click.</summary>
    private void Click(Widget? control, MouseButton button = MouseButton.Left, int times = 1, params Key[] keys)
    {
        // The control may be missing, or may have gone while the game ran on after the search.
        if (control is not { IsLive: true })
            return;
        Note($"{button} click x{times} {string.Join('+', keys)} on {PathOf(control)}");
        var point = HeadlessHost.ScreenPointOf(control);
        // The whole burst is one gesture to the tally, so a triple click adds at most one to each
        // deed.
        Deeds.CountDuring(() => game.Holding(IsPhone ? [] : keys, () =>
        {
            for (int i = 0; i < times; i++)
                game.Click(point, IsPhone ? MouseButton.Left : button);
        }));
        // An errand makes many clicks, and checking after each ties an error to the click that
        // caused it.
        Check(inspector.Glance);
    }

    /// <summary>
    /// Leaves out the top two levels, which would be the same in many paths: D in Root/A/B/C/D
    /// gives B/C/D.
    /// </summary>
    private static string PathOf(Node node) =>
        node.Parent is { Parent.Parent: not null } parent ? $"{PathOf(parent)}/{node}" : $"{node}";

    /// <summary>
    /// Right is listed twice, so it gets 10 in 100 and the middle button 5.
    /// </summary>
    private MouseButton AnyButton() =>
        Chance(0.85) ? MouseButton.Left : OneOf(MouseButton.Right, MouseButton.Right, MouseButton.Middle);

    private Key[] AnyKeys() => Chance(0.7) ? [] : OneOf<Key[]>(
        [Key.LeftAlt], [Key.RightAlt], [Key.LeftControl], [Key.RightControl], [Key.LeftControl, Key.LeftShift]);

    // Three quick presses are what refunds a biome.
    private void ClickControl() => ClickAnyhow(NextControl());

    private void ClickAnyhow(Widget? control)
    {
        Click(control, AnyButton(), OneOf(1, 1, 1, 1, 1, 1, 2, 3), AnyKeys());
        // On a phone the purchase takes a second tap, on the tooltip; one time in five it is left
        // out.
        if (IsPhone && control is TreeNode && Chance(0.8))
            ClickSoon(game.Scene.Tooltip.PurchaseButton);
    }

    /// <summary>Leaves a panel or a tooltip the time to open first.</summary>
    private void ClickSoon(Widget control)
    {
        // The wait must precede Click, which ignores a control that is not live yet and aims only
        // once.
        game.Run(0.3);
        Click(control);
    }

    private void ClickAnywhere()
    {
        var (point, button) = (AnyPoint(), IsPhone ? MouseButton.Left : AnyButton());
        Note($"{button} click at {point}");
        game.Click(point, button);
    }

    private void HoldOnArena()
    {
        var monsters = game.Scene.Actors.OfType<EnemySelfer>().Where(monster => monster.IsLive).ToArray();
        // The point is fixed for the whole hold; a monster that walks on is not followed.
        var point = monsters.Length > 0
            ? game.Scene.Camera2D.WorldToScreen(OneOf(monsters).GetPosition(isRandomize: false, isGround: false))
            : AnyPoint();
        Note($"hold at {point}");
        game.MoveTo(point);
        game.SetButton(true);
        game.Run(2 * random.NextDouble());
        game.SetButton(false);
    }

    private Vector2 ControlOrAnyPoint() =>
        Chance(0.7) && NextControl() is { } control ? HeadlessHost.ScreenPointOf(control) : AnyPoint();

    // A drag may end outside the window.
    private void Drag()
    {
        var (from, button) = (ControlOrAnyPoint(), IsPhone ? MouseButton.Left : AnyButton());
        // The difference of two points reaches up to a window's size either way. A difference of
        // 500 pixels becomes a twitch of 10, a drag of 150 or the full 500.
        var to = from + (AnyPoint() - AnyPoint()) * OneOf(0.02f, 0.3f, 1);
        Note($"{button} drag from {from} to {to}");
        game.Drag(from, to, button);
    }

    private void TurnWheel()
    {
        var (point, notches) = (ControlOrAnyPoint(), OneOf(-20, -3, -1, 0.25f, 1, 3, 20));
        Note($"wheel {notches} at {point}");
        game.MoveTo(point);
        game.Scroll(notches);
    }

    private void Hover()
    {
        // One time in ten the pointer goes to (-1, -1), just outside the window.
        var point = Chance(0.1) ? new Vector2(-1) : ControlOrAnyPoint();
        Note($"hover at {point}");
        game.MoveTo(point);
        game.Run(0.5);
    }

    /// <summary>The world changes under a held button: a key is pressed, or another button clicked.</summary>
    private void PressWhileHolding()
    {
        var point = ControlOrAnyPoint();
        Note($"hold at {point}, and meanwhile:");
        game.MoveTo(point);
        game.SetButton(true);
        if (Chance(0.5))
            PressKey();
        else
            Click(NextControl(), MouseButton.Right);
        // Without the release, later gestures would start with the button still down.
        game.SetButton(false);
    }

    // Most controls are in the full layout, so the key that changes the mode is more welcome outside it.
    private void PressKey()
    {
        bool isFull = playerData.instance.DisplayMode == DisplayModes.Full;
        // Escape gets half of what F1 leaves, and each modifier a sixth.
        var key = Chance(isFull ? 0.1 : 0.8) ? Key.F1 : OneOf(Key.Escape, OneOf(Key.LeftShift, Key.LeftAlt, Key.LeftControl));
        Note($"press {key}");
        Deeds.CountDuring(() => game.Press(key));
    }

    private void LeaveAndReturn()
    {
        // Each leaving saves the game, which is slow.
        if (!Chance(0.1))
            return;
        Note("leave and return");
        // The way back mirrors the way out: focus goes first and returns last.
        game.Stage.NotifyFocus(false);
        game.Stage.NotifyPause(true);
        game.Stage.NotifyPause(false);
        game.Stage.NotifyFocus(true);
    }
}
