namespace Pipstorm.Game;

/// <summary>Shows its children only if the crowd had room when it became live.</summary>
public sealed class CrowdMember(Crowd crowd) : Node
{
    protected override void OnEnable() => crowd.Admit(this);

    protected override void OnDisable() => crowd.Release(this);
}
