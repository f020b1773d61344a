using static Pipstorm.Game.FunctionsNeeded;

namespace Pipstorm.Tests;

public sealed class GeometryTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 90)]
    [InlineData(-1, 1, 135)]
    [InlineData(-1, 0, 180)]
    [InlineData(-1, -1, 225)]
    [InlineData(0, -1, 270)]
    [InlineData(1, -1, 315)]
    public void AnglesRunAnticlockwiseThroughAFullTurn(float x, float y, float degrees)
    {
        Assert.Equal(degrees, CalculateAngle(new Vector2(x, y), IsRadian: false), tolerance: 1e-4f);
        Assert.Equal(float.DegreesToRadians(degrees), CalculateAngle(new Vector2(x, y), IsRadian: true), tolerance: 1e-5f);
    }

    [Fact]
    public void PointsArePairedAndRankedByDistance()
    {
        Vector2 a = new(0, 0), b = new(1, 0), c = new(10, 0), d = new(13, 0);
        var byName = new Dictionary<char, Vector2> { ['c'] = c, ['d'] = d, ['a'] = a, ['b'] = b };

        Assert.Equal([(a, b), (c, d)], MinimumTotalDistance([a, c], [d, b]));
        Assert.Equal(['a', 'c'], ClosestNeighborPoints(byName, 3));
        Assert.Equal(
            [(new Vector2(5, 0), 4)], LargestEmptyCirclesWithMinSpacing(new(0, 13), Vector2.Zero, [a, b, c, d], 1, 1, 0));
    }
}
