namespace Pipstorm.Game;

/// <summary>An upgrade bought with turret currency.</summary>
public sealed class TurretUpgradeInfo : LevelledUpgradeInfo
{
    /// <summary>The section of the panel that offers it.</summary>
    public TurretSections Section;
}
