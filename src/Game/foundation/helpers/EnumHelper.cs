/*
 * Lists an enum's values by ascending unsigned value, in a new list per call.
 */
namespace Pipstorm.Game;

public static class EnumHelper
{
    public static List<T> GetAllEnumValues<T>() where T : struct, Enum => [.. Enum.GetValues<T>()];
}
