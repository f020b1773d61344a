namespace Pipstorm.Game;

/// <summary>A permanent upgrade bought with map currency.</summary>
public sealed partial class MapImprovementInfo : LevelledUpgradeInfo;
