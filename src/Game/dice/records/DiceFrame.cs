/*
 * Ranks the frames of a die; UpgradeFrame relies on the order.
 */
namespace Pipstorm.Game;

public enum DiceFrame { Normal, Silver, Gold }
