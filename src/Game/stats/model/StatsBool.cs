/*
 * Holds an on/off stat: a change switches it on, taking one back switches it off, and kind and
 * amount are ignored.
 */
namespace Pipstorm.Game;

public sealed class StatsBool : StatBase
{
    public bool Value;

    public override void Change(StatsProperties kind, double value, bool isAdd) => Value = isAdd;

    public override StatsBool CopyMe() => new() { Value = Value };

    public override string ToString() => Value.ToString();
}
