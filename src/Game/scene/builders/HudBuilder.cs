namespace Pipstorm.Game;

/// <summary>What is written over the arena: the currencies, the level and its kills, and the hints for a new player.</summary>
public static class HudBuilder
{
    private const float TopEdge = 524;
    private const float CompactMargin = 8;
    private const float CompactScale = 0.78f;

    /// <summary>Wider lines wrap, so that the pill and the level plate stay apart in the compact layout too.</summary>
    private const float CurrencyLineWidth = 300, LevelLineWidth = 400;

    public static UIManager BuildCurrencies(GameScene scene)
    {
        var line = Fitted("", 30, CurrencyLineWidth);
        line.Alignment = Anchors.Left;
        var pill = AddPlate(scene, new FittedPlate("ui/Pill", line, 20, 12).At(Anchors.TopLeft, -944, TopEdge));
        scene.InCompact(pill, GameScene.CompactView.Inflated(-CompactMargin).At(Anchors.TopLeft), CompactScale);
        scene.AtLeftEdge.Add(pill);
        return new UIManager { CurrenciesText = line, GlobalTooltip = scene.Tooltip };
    }

    public static RunManager BuildRun(GameScene scene)
    {
        var level = Fitted("", 30, LevelLineWidth);
        var kills = Fitted("", Theme.BodyText);
        kills.Color = Theme.Gold;

        // Side by side, since a taller plate would cover the farthest monsters in the compact layout.
        var row = new Row { Fits = Axes.Both, Spacing = 6 };
        row.Add(level);
        row.Add(new Widget { Size = new Vector2(10, 0) });
        row.Add(Ui.Icon("emblems/Mushroom", 38));
        row.Add(kills);
        var plate = new FittedPlate("ui/Pill", row, 22, 6) { Size = new Vector2(0, 62) };
        AddPlate(scene, plate.At(Anchors.Top, GameScene.ArenaCenterX, TopEdge));
        scene.InCompact(plate, GameScene.CompactView.Inflated(-CompactMargin).At(Anchors.Top), CompactScale);

        return new RunManager
        {
            AreaLevelText = level,
            EnemyCountText = kills,
            AreaLevelTextBreather = AddPop(level, 1.3f, 0.35f),
            EnemyCountTextBreather = AddPop(kills, 1.15f, 0.08f),
            EvillMushroomRequiredColor = Theme.Evil,
            Backdrop = ArenaBuilder.BuildBackdrop(scene),
            TryDesktopModeGo = BuildDesktopPrompt(scene),
            DLCButtonGo = scene.Hud.PlatformsButton,
        };
    }

    /// <summary>A hand that keeps pressing on the ground, over a line that says what to do.</summary>
    public static Node BuildClickHint(GameScene scene)
    {
        var text = Fitted(Ui.Translated(FunctionsNeeded.IsPhone ? "TouchHold_Hint" : "ClickHold_Hint"), 34, 760);
        var hint = AddPlate(scene, new FittedPlate("ui/Pill", text, 34, 16).At(Anchors.Center, GameScene.ArenaCenterX, -330));
        scene.InCompact(hint, new Vector2(GameScene.ArenaCenterX, -30));

        var fingertip = hint.Add(new Widget().At(Anchors.Top, 0, 150));
        var ripple = fingertip.Add(Ui.Icon("ui/Glow", 60));
        ripple.ScaleTo(3, 0.6f).Eased(Ease.InOutSine).Looping();
        var hand = fingertip.Add(Ui.Icon("ui/Hand", 120));
        hand.Pivot = new Vector2(0.42f, 0.94f);
        hand.ScaleTo(0.8f, 0.6f).Eased(Ease.InOutSine).Looping();
        return hint;
    }

    /// <summary>Hangs below the settings button and points up at it.</summary>
    private static Node BuildDesktopPrompt(GameScene scene)
    {
        var prompt = scene.Hud.SettingsButton.Add(new Widget { Active = false, IgnoresPointer = true }.At(Anchors.Bottom));
        var row = new Row { Fits = Axes.Both, Spacing = 12 };
        row.Add(Ui.Icon("ui/WindowCompact", 44));
        row.Add(Fitted(Ui.Translated("TryDesktopMode_Hint"), Theme.BodyText, 260));
        prompt.Add(new FittedPlate("ui/Tooltip", row, 18, 14).At(Anchors.TopRight, 31, -48));

        var arrow = prompt.Add(Ui.Icon("ui/ChevronUp", 44).At(Anchors.Top, 0, -4));
        arrow.Color = Theme.Gold;
        arrow.Add(new Breather(arrow) { scaleFactor = 1.25f, duration = 0.5f });
        return prompt;
    }

    /// <summary>Clicks go through these plates to the ground.</summary>
    private static FittedPlate AddPlate(GameScene scene, FittedPlate plate)
    {
        plate.IgnoresPointer = true;
        return scene.Hud.Add(plate);
    }

    private static Label Fitted(string text, float size, float wrapWidth = 0)
    {
        var label = Ui.Text(text, size);
        (label.Fits, label.Wraps, label.Size) = (Axes.Both, wrapWidth > 0, new Vector2(wrapWidth, 0));
        return label;
    }

    private static Breather AddPop(Label label, float factor, float duration) => label.Add(new Breather(label)
    {
        isPopOnStart = false,
        isBreathingOnCall = true,
        isBreathAfterPop = false,
        popScaleFactor = factor,
        popDuration = duration,
    });
}
