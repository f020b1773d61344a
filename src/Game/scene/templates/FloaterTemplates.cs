namespace Pipstorm.Game;

/// <summary>
/// The three floaters: plain hits scatter quickly, critical hits slam down and linger, gains rise straight.
/// All fade fast, since a translucent number turns muddy with its own outline.
/// </summary>
public static class FloaterTemplates
{
    private static readonly Color CriticalColor = Color.Hex("#ffa43c");

    public static void AddTo(Dictionary<string, Func<Node>> templates)
    {
        templates.Add(FloatingNumbersManager.NormalDamageFloater, NormalDamage);
        templates.Add(FloatingNumbersManager.CriticalDamageFloater, CriticalDamage);
        templates.Add(FloatingNumbersManager.GoldFloater, Gain);
    }

    private static TextSelfFloating NormalDamage() => new()
    {
        MyObjectPoolKey = FloatingNumbersManager.NormalDamageFloater,
        Label = Number(28, Theme.Cream, height: 80),
        PopScale = 0.4f,
        YFinal = 85,
        YMovingDuration = 0.45f,
        RandomFrom = 0.6f,
        RandomTo = 1.3f,
        XFromTo = new Vector2(-80, 80),
        WaitAfterMovingY = 0.1f,
        FadingDuration = 0.1f,
        MaxScaleAfterMovement = 0.4f,
        ScaleDuration = 0.3f,
        WaitSecBeforeDestroy = 0.8f,
    };

    private static TextSelfFloating CriticalDamage() => new()
    {
        MyObjectPoolKey = FloatingNumbersManager.CriticalDamageFloater,
        Label = Number(35, CriticalColor, height: 90),
        PopScale = 1.7f,
        YFinal = 120,
        YMovingDuration = 0.5f,
        RandomFrom = 0.6f,
        RandomTo = 1.2f,
        XFromTo = new Vector2(-105, 105),
        WaitAfterMovingY = 0.25f,
        FadingDuration = 0.1f,
        MaxScaleAfterMovement = 1.1f,
        ScaleDuration = 0.35f,
        WaitSecBeforeDestroy = 0.95f,
    };

    private static TextSelfFloating Gain() => new()
    {
        MyObjectPoolKey = FloatingNumbersManager.GoldFloater,
        Label = Number(30, Theme.Gold, height: 10),
        PopScale = 0,
        YFinal = 60,
        YMovingDuration = 0.6f,

        // A wide spread keeps a boss's gold and its evil from rising on top of each other.
        RandomFrom = 0.5f,
        RandomTo = 1.3f,
        XFromTo = new Vector2(-30, 30),
        WaitAfterMovingY = 0.35f,
        FadingDuration = 0.1f,
        ScaleDuration = 0.45f,
        WaitSecBeforeDestroy = 1.25f,
    };

    /// <param name="height">How far above the monster's feet the number appears.</param>
    private static Label Number(float size, Color color, float height)
    {
        var label = Ui.Text("", size).At(Anchors.Center, 0, height);
        label.Color = color;
        label.Outline = 0.14f;
        return label;
    }
}
