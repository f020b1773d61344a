/*
 * Names what RichTag.TryRead found; a failed read also holds Bold, the zero value.
 */
namespace Pipstorm.Engine;

internal enum RichTagKind { Bold, EndBold, Color, EndColor, Size, EndSize, Alpha, Sprite }
