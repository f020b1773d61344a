namespace Pipstorm.Tests;

/// <summary>
/// Compares nodes as themselves. A node is a list of its children, and xunit compares any list by its elements, so to
/// Assert.Equal or Assert.Contains two nodes of the same shape are equal: any two leaf widgets, or a list of monsters in
/// another order. The failures name each node with its id.
/// </summary>
public static class AssertNodes
{
    public static void Same(Node? expected, Node? actual)
    {
        if (!ReferenceEquals(expected, actual))
            Assert.Fail($"Expected the node {Name(expected)}\n      but found {Name(actual)}");
    }

    /// <summary>The same nodes in the same order.</summary>
    public static void Same(IEnumerable<Node?> expected, IEnumerable<Node?> actual)
    {
        Node?[] wanted = [.. expected], found = [.. actual];
        if (!wanted.SequenceEqual(found, ReferenceEqualityComparer.Instance))
            Assert.Fail($"Expected the nodes {Names(wanted)}\n       but found {Names(found)}");
    }

    public static void Contains(Node expected, IEnumerable<Node?> nodes)
    {
        Node?[] found = [.. nodes];
        if (!found.Contains(expected, ReferenceEqualityComparer.Instance))
            Assert.Fail($"{Name(expected)} is not among {Names(found)}");
    }

    public static void DoesNotContain(Node unexpected, IEnumerable<Node?> nodes)
    {
        Node?[] found = [.. nodes];
        if (found.Contains(unexpected, ReferenceEqualityComparer.Instance))
            Assert.Fail($"{Name(unexpected)} is among {Names(found)}");
    }

    private static string Names(IEnumerable<Node?> nodes) => $"[{string.Join(", ", nodes.Select(Name))}]";

    private static string Name(Node? node) => node is null ? "null" : $"{node} #{node.Id}";
}
