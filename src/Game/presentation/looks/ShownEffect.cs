namespace Pipstorm.Game;

/// <summary>One pooled copy of an <see cref="EffectLook"/>.</summary>
/// <param name="groundPart">What lies under the monsters' feet while the rest plays in front of them.</param>
public sealed class ShownEffect(EffectLook look, Node? groundPart) : PSSelfer
{
    private bool isCounted;

    protected override void OnShown()
    {
        isCounted = look.Showing < look.MostAtOnce;
        Alpha = isCounted ? 1 : 0;
        if (!isCounted)
            return;
        look.Showing++;
        if (groundPart == null)
            return;
        SkillsManager.instance.GroundParent.Add(groundPart);
        (groundPart.Position, groundPart.Scale, groundPart.Active) = (Position, Scale, true);
    }

    protected override void OnDisable()
    {
        if (isCounted)
            look.Showing--;
        isCounted = false;
        groundPart?.Active = false;
    }
}
