namespace Pipstorm.Game;

/// <summary>An effect with a part that lies on the ground, under the monsters' feet, while the rest plays in front of them.</summary>
public sealed class GroundedEffect(Node groundPart) : PSSelfer
{
    protected override void OnShown()
    {
        SkillsManager.instance.GroundParent.Add(groundPart);
        (groundPart.Position, groundPart.Scale, groundPart.Active) = (Position, Scale, true);
    }

    protected override void OnDisable() => groundPart.Active = false;
}
