namespace Pipstorm.Game;

public static partial class MyExtensions
{
    /// <summary>A uniform pick from a list that is not empty.</summary>
    public static T GetOneRandom<T>(this IReadOnlyList<T> list) => list[Rand.Picks.Next(list.Count)];

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var count = list.Count; count > 1; count--)
        {
            var pick = Rand.Picks.Next(count);
            (list[pick], list[count - 1]) = (list[count - 1], list[pick]);
        }
    }

    /// <summary>Draws without putting back. A list that is too short comes back whole, in its order.</summary>
    public static List<T> GetRandomItems_NoDuplicates<T>(this IReadOnlyList<T> list, int HowMany)
    {
        List<T> copy = [.. list];
        if (copy.Count < HowMany)
            return copy;
        copy.Shuffle();
        return copy[..HowMany];
    }
}
