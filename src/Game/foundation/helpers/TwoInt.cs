/*
 * Pairs two ints, compared by value and printed like "(1 , 2)".
 */
namespace Pipstorm.Game;

public readonly record struct TwoInt(int a, int b)
{
    public override string ToString() => $"({a} , {b})";
}
