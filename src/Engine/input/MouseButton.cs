/*
 * The values index the arrays in InputState and PointerRouter, so they must run from 0 without
 * gaps.
 */
namespace Pipstorm.Engine;

public enum MouseButton { Left, Right, Middle }
