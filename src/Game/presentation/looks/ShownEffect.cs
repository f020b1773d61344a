namespace Pipstorm.Game;

/// <summary>One pooled copy of an <see cref="EffectLook"/>.</summary>
/// <param name="groundPart">What lies under the monsters' feet while the rest plays in front of them.</param>
public sealed class ShownEffect(Crowd? crowd, Node? groundPart) : PSSelfer
{
    protected override void OnShown()
    {
        if (crowd?.Admit(this) == false || groundPart == null)
            return;
        SkillsManager.instance.GroundParent.Add(groundPart);
        (groundPart.Position, groundPart.Scale, groundPart.Active) = (Position, Scale, true);
    }

    protected override void OnDisable()
    {
        crowd?.Release(this);
        groundPart?.Active = false;
    }
}
