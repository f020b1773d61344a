/*
 * Checks that the 3D camera lines up with the flat world at several window shapes, that screen and
 * ground convert both ways, and that a rotation can be found between any two sides of a cube.
 */
namespace Pipstorm.Tests;

public sealed class Camera3DTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(640, 360)]
    [InlineData(2340, 1080)]
    public void TheLensShiftKeepsTheAxisOverTheSamePointOfTheFlatWorld(float width, float height)
    {
        using var host = new HeadlessHost();
        host.Platform.Window.Size = new Vector2(width, height);
        var camera = new Camera3D("Solids")
        {
            Position = new Vector3(0, 30, -30),
            Rotation = Rotations.Euler(new Vector3(45, 0, 0)),
            FocalLength = 89,
            LensShift = new Vector2(0.138f, 0),
        };
        var onGround = new Vector3(3, 0, -2);

        // Projects the 3D origin to the screen and reads that point back through a flat camera, so
        // the result does not depend on the window's size.
        var axis = new Camera2D("Flat").ScreenToWorld(camera.WorldToScreen(Vector3.Zero));

        Assert.InRange(Vector2.Distance(new Vector2(-265, 0), axis), 0, 0.1f);
        Assert.InRange(Vector3.Distance(onGround, camera.ScreenToGround(camera.WorldToScreen(onGround))), 0, 0.001f);
    }

    [Fact]
    public void FromToTurnsEverySideOfACubeOntoEveryOther()
    {
        // The pairs include equal and opposite sides, where the cross product is zero and gives no
        // axis to turn about.
        Vector3[] sides = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];
        foreach (var from in sides)
            Assert.All(sides, to => Assert.True((to - Vector3.Transform(from, Rotations.FromTo(from, to))).Length() < 0.001f));
    }
}
