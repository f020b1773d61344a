namespace Pipstorm.Game;

/// <summary>A permanent upgrade bought with map currency.</summary>
public sealed class MapImprovementInfo : LevelledUpgradeInfo;
