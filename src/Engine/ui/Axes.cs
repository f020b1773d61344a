/*
 * Names the axes on which a widget stretches or fits.
 */
namespace Pipstorm.Engine;

[Flags]
public enum Axes { None = 0, X = 1, Y = 2, Both = X | Y }
