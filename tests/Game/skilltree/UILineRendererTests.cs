/*
 * Checks the points UILineRenderer.GenerateLinePoints lays between two ends, both as a circular
 * arc and as a straight line where no arc can be formed.
 */
namespace Pipstorm.Tests;

public sealed class UILineRendererTests
{
    private static readonly Vector2 End = new(10, 0);

    /// <summary>
    /// The middle rises to half the bend. For a bend of 5 that is 2.5 over a half chord of 5, so
    /// the radius is (25 + 6.25) / 5 = 6.25; a rise of 10 gives the same radius with more than half
    /// a circle. Arc points run from the end back to the start.
    /// </summary>
    [Theory]
    [InlineData(5, 2.5f, -3.75f)]
    [InlineData(-5, -2.5f, 3.75f)]
    [InlineData(20, 10, 3.75f)]
    public void AnArchJoinsItsEndsOnACircleThroughItsMiddle(float bend, float middleY, float centerY)
    {
        var points = UILineRenderer.GenerateLinePoints(Vector2.Zero, End, bend, 10);

        AssertNear(End, points[0]);
        AssertNear(new Vector2(5, middleY), points[5]);
        AssertNear(Vector2.Zero, points[10]);
        Assert.All(points, point => Assert.Equal(6.25f, Vector2.Distance(point, new Vector2(5, centerY)), 0.001f));
    }

    /// <summary>
    /// A bend near zero, or ends that coincide, fall back to a straight line. Unlike the arc, it
    /// runs from start to end.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(0.002f, 10)]
    [InlineData(5, 0)]
    public void WithoutACircleThePointsAreSpreadEvenly(float bend, float length)
    {
        var points = UILineRenderer.GenerateLinePoints(Vector2.Zero, new Vector2(length, 0), bend, 10);

        Assert.Equal(11, points.Length);
        Assert.All(points, (point, i) => AssertNear(new Vector2(length * i / 10, 0), point));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.InRange(Vector2.Distance(expected, actual), 0, 0.002f);
}
