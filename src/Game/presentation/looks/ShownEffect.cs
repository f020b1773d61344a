namespace Pipstorm.Game;

/// <summary>One pooled copy of an <see cref="EffectLook"/>.</summary>
/// <param name="groundPart">What lies under the monsters' feet while the rest plays in front of them.</param>
public sealed class ShownEffect(EffectLook look, Node? groundPart) : PSSelfer
{
    protected override void OnShown()
    {
        var room = Rect.Around(Position, Vector2.Abs(Scale) * look.Spacing);
        if (look.Crowd?.Admit(this, look.Spacing > 0 ? room : null, look.Seconds) == false || groundPart == null)
            return;
        SkillsManager.instance.GroundParent.Add(groundPart);
        (groundPart.Position, groundPart.Scale, groundPart.Active) = (Position, Scale, true);
    }

    protected override void OnDisable()
    {
        look.Crowd?.Release(this);
        groundPart?.Active = false;
    }
}
