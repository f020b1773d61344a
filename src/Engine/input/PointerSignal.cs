/*
 * Names what PointerRouter and Press raise on widgets: Enter, Exit and Wheel come from the router,
 * the others from Press.
 */
namespace Pipstorm.Engine;

internal enum PointerSignal { Enter, Exit, Down, Up, Click, DragStart, Drag, DragEnd, Wheel }
