namespace Pipstorm.Engine;

/// <summary>The pointer as the system has it, which is the truth wherever the pointer is and whichever window has the focus.</summary>
/// <param name="IsRightButtonHeld">Down, though it may have gone down over another program's window.</param>
public readonly record struct DesktopPointer(ScreenPoint Cursor, bool IsRightButtonHeld);
