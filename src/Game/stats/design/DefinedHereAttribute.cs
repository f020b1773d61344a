namespace Pipstorm.Game;

/// <summary>Marks a list in a single-object file whose records are written out in place instead of named.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DefinedHereAttribute : Attribute;
