/*
 * Checks ray and overlap queries and the reporting of contacts. Ball and Wall put colliders
 * straight under the stage's root, each kind on its own layer, so a query or a sensor can choose
 * between them. The queries are asked without a step; contacts are only found while the host
 * steps, with frames as long as a physics step.
 */
namespace Pipstorm.Tests;

public sealed class PhysicsTests : IDisposable
{
    private static readonly LayerMask Balls = LayerMask.Of(0), Walls = LayerMask.Of(1);

    private readonly HeadlessHost host = new() { FrameSeconds = Time.FixedDelta };

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_ray_finds_the_live_colliders_of_its_layers_nearest_first()
    {
        var wall = Wall(500, 0, 100, 1000);
        var far = Ball(300, 0);
        var near = Ball(100, 6);
        Ball(-100, 0);
        Ball(200, 11);
        Ball(50, 0).Active = false;
        // A circle takes the larger scale without its sign, so the radius becomes 30 and the ray
        // meets it at 270.
        far.Scale = new Vector2(-3, 1);

        List<RayHit> hits = [];
        Physics.RaycastAll(Vector2.Zero, new Vector2(7, 0), 1000, Balls | Walls, hits);
        // The near ball lies 6 off the ray, which enters at 100 - √(10² - 6²) = 92. The others are
        // behind the start, 1 unit too far aside, or inactive. The direction (7, 0) is not of unit
        // length, yet distances come in world units.
        Assert.Equal([(near.Id, 92f), (far.Id, 270f), (wall.Id, 450f)], hits.Select(hit => (hit.Collider.Id, hit.Distance)));
        Assert.Equal(new Vector2(450, 0), Physics.Raycast(Vector2.Zero, Vector2.UnitX, 1000, Walls)?.Point);
        Assert.Null(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 449, Walls));
        Assert.Null(Physics.Raycast(Vector2.Zero, Vector2.Zero, 1000, Balls | Walls));
    }

    [Theory]
    [InlineData(1, 1, "right top")]
    [InlineData(1, -1, "right")]
    [InlineData(-1, -1, "")]
    public void From_inside_a_corner_a_ray_hits_only_the_walls_it_leads_deeper_into(float x, float y, string expected)
    {
        Wall(500, 0, 100, 1200).Name = "right";
        Wall(0, 500, 1200, 100).Name = "top";
        List<RayHit> hits = [];
        // The start lies 10 deep in both walls. Going (1, -1) leads further into the right wall
        // but back out of the top one, so only the right one counts.
        Physics.RaycastAll(new Vector2(460, 460), new Vector2(x, y), 3000, Walls, hits);
        Assert.Equal(expected, string.Join(' ', hits.Select(hit => hit.Collider.Name)));
    }

    [Fact]
    public void A_turned_box_overlaps_along_its_own_axes()
    {
        var beam = Wall(0, 0, 400, 20);
        beam.Rotation = 45;
        // Distances are from the beam's diagonal, whose half thickness is 10. The ball at (100,
        // 120) is 14.1 away, within 10 + 10, and the one at 130 is 21.2 away. The box at -130 is
        // 21.2 away and reaches 21.2 towards the beam; the one at -150 is 35.4 away, beyond 31.2.
        Collider[] touched = [Ball(100, 120), Wall(-100, -130, 30, 30)];
        Ball(100, 130);
        Wall(-100, -150, 30, 30);

        List<Collider> found = [];
        beam.Overlap(Balls | Walls, found);
        Assert.Equal(touched.Select(collider => collider.Id), found.Select(collider => collider.Id));
        Physics.OverlapCircle(new Vector2(100, 90), 20, Balls, found);
        // The list still held two colliders, so the query must empty it first. The centres are
        // exactly 20 + 10 apart, and touching counts.
        Assert.Same(touched[0], Assert.Single(found));
    }

    [Fact]
    public void A_contact_is_reported_once_for_each_entry()
    {
        var ball = Ball(100, 0);
        var shot = host.Stage.Root.Add(new Node());
        var body = shot.Add(new Body { Velocity = new Vector2(100, 0) });
        int entries = 0;
        shot.Add(new CircleCollider(10) { Senses = Balls }).Entered += _ => entries++;

        // The circles meet at x = 80 and part at 120; after 1.5 s the shot is at 150. On the way
        // back it ends at 100, inside the ball again.
        host.Run(1.5);
        Assert.Equal(1, entries);
        body.Velocity *= -1;
        host.Run(0.5);
        Assert.Equal(2, entries);
        // Switching a collider off and on where it stands counts as a new entry.
        ball.Active = false;
        ball.Active = true;
        host.Step(2);
        Assert.Equal(3, entries);
    }

    [Fact]
    public void A_collider_that_a_handler_recycles_is_not_reported_in_its_old_place()
    {
        var first = Ball(0, 0);
        var second = Ball(1, 0);
        List<Collider> entered = [];
        host.Stage.Root.Add(new CircleCollider(10) { Senses = Balls }).Entered += other =>
        {
            entered.Add(other);
            // Both balls overlap the sensor in the same step. While the first is being reported
            // the second moves away, so its pending contact must be dropped.
            second.Active = false;
            second.Position = new Vector2(900, 0);
            second.Active = true;
        };
        host.Step(3);
        Assert.Same(first, Assert.Single(entered));
    }

    private CircleCollider Ball(float x, float y) =>
        host.Stage.Root.Add(new CircleCollider(10) { Layer = Balls, LocalPosition = new Vector2(x, y) });

    private BoxCollider Wall(float x, float y, float width, float height) =>
        host.Stage.Root.Add(new BoxCollider(new Vector2(width, height)) { Layer = Walls, LocalPosition = new Vector2(x, y) });
}
