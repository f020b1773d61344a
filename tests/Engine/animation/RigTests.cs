/*
 * Plays a small rig, parsed from inline JSON, on a headless stage, and checks what it reports and
 * draws. The constructor hooks the rig's three events to one list, where "+" marks a start, "-" a
 * completed round and a bare name an event from the animation. Tests then play, run the host for
 * some seconds, and read that list or a fresh DrawnFrame. The last two need only RigData: one
 * breaks the JSON piece by piece, the other loads the shipped rigs.
 */
namespace Pipstorm.Tests;

public sealed class RigTests : IDisposable
{
    // Borrows the slime's pictures. The face hangs 10 to the right of a root that stands 5 above the node.
    private const string Json = """
        {
          "bones": [{ "name": "root", "y": 5 }, { "name": "face", "parent": "root", "x": 10 }],
          "slots": [{ "bone": "root", "attachment": "Body" }, { "bone": "face", "attachment": "Face" }],
          "skins": { "Skin1": "Grass", "Skin2": "Lava" },
          "animations": {
            "Turn": {
              "duration": 1,
              "bones": { "root": { "rotation": [[0, 0], [0.5, 90]], "scaleX": [[0, 1], [0.5, 2]] } },
              "attachments": { "face": [{ "time": 0.5, "name": "FaceHurt" }], "root": [{ "time": 0.9, "name": null }] },
              "events": [{ "time": 0.5, "name": "Step" }]
            },
            "Sway": { "duration": 1, "bones": { "face": { "y": [[0.25, 8], [0.75, -8]] } } }
          }
        }
        """;

    /// <summary>
    /// A 32nd of a second is exact in binary, so summed frames land exactly on key times such as
    /// 0.25 and 0.875.
    /// </summary>
    private readonly HeadlessHost host = new() { FrameSeconds = 1.0 / 32 };
    private readonly List<string> heard = [];
    private readonly Rig rig;

    public RigTests()
    {
        rig = host.Stage.AddCamera(new Camera2D("World")).Root.Add(new Rig(RigData.Parse("monsters/Slime", Json)));
        rig.Started += name => heard.Add($"+{name}");
        rig.Completed += name => heard.Add($"-{name}");
        rig.EventReached += heard.Add;
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, 1, 0, 0.9, "+Turn Step")]
    [InlineData(false, 1, 0, 5, "+Turn Step -Turn")]
    [InlineData(true, 2, 0, 1.3, "+Turn Step -Turn Step -Turn Step")]
    [InlineData(true, 64, 0, 0.03, "+Turn Step -Turn Step -Turn")]
    [InlineData(true, 1, 0.75f, 0.8, "+Turn -Turn Step")]
    public void Every_event_and_round_is_heard_in_order(bool loop, float speed, float phase, double seconds, string expected)
    {
        // At speed 64 a single frame covers two whole rounds, and both must be reported in full.
        // With a phase of 0.75 the first round starts past the event at 0.5, so "Step" is first
        // heard in the second round.
        rig.Play("Turn", loop, speed, phase);
        host.Run(seconds);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void An_animation_that_a_listener_replaces_goes_no_further()
    {
        // The constructor's listener was added first, so "Step" is noted before "+Sway". The same
        // frame still had the rest of two rounds of "Turn" to report, and none of it may follow.
        rig.EventReached += _ => rig.Play("Sway");
        rig.Play("Turn", loop: true, speed: 64);
        host.Run(2);
        Assert.Equal("+Turn Step +Sway -Sway", string.Join(' ', heard));
    }

    [Theory]
    [InlineData("Turn", 0, 10, 5)]
    [InlineData("Turn", 0.25, 10.61, 15.61)]
    [InlineData("Turn", 3, 0, 25)]
    [InlineData("Sway", 0, 10, 5)]
    [InlineData("Sway", 0.25, 10, 13)]
    [InlineData("Sway", 0.875, 10, -0.5)]
    public void A_bone_follows_its_keys_and_its_parent(string animation, double seconds, float x, float y)
    {
        rig.Play(animation);
        host.Run(seconds);
        // The face is the last slot, hence the last origin. "Turn" at 0.25 is halfway: 45 degrees
        // and a stretch of 1.5 put the face 15 along the diagonal, at (10.61, 5 + 10.61). "Sway"
        // at 0.875 is a quarter of the way from its last key round to its first; eased, that is
        // 0.15625, so -8 + 16 × 0.15625 = -5.5, and the root's 5 gives -0.5.
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), new DrawnFrame().SpriteOrigins[^1]), 0.01);
    }

    [Fact]
    public void Pictures_follow_the_skin_and_the_animation_and_return_with_the_next_one()
    {
        Assert.Equal("Grass/Body Face", Shown());
        rig.SetSkin("Skin2");
        rig.Play("Turn");
        host.Run(0.6);
        Assert.Equal("Lava/Body FaceHurt", Shown());
        host.Run(1);
        // The null attachment at 0.9 hides the body, and this lasts after the animation has ended
        // at 1.
        Assert.Equal("FaceHurt", Shown());
        rig.Play("Sway");
        // "Sway" has no attachment keys, so the slots must fall back to their own pictures at
        // once, before another frame runs.
        Assert.Equal("Lava/Body Face", Shown());

        static string Shown() =>
            string.Join(' ', new DrawnFrame().Sprites.Select(s => s.Sprite!.Name["monsters/Slime/".Length..]));
    }

    [Theory]
    [InlineData("\"parent\": \"root\"", "\"parent\": \"tail\"", "no bone \"tail\"")]
    [InlineData("\"parent\": \"root\"", "\"parent\": \"face\"", "after its parent")]
    [InlineData("FaceHurt", "FaceSad", "no picture \"FaceSad\"")]
    [InlineData("[0.75, -8]", "[0.1, -8]", "\"Sway\": times must be in order")]
    [InlineData("\"duration\": 1,", "", "duration must be above 0")]
    [InlineData("scaleX", "stretch", "stretch")]
    public void A_fault_is_reported_with_its_file(string sound, string faulty, string reason)
    {
        // Replace changes each occurrence, so the duration goes from both animations. A text that
        // no longer occurs in the JSON would leave it sound, and nothing would be thrown.
        var error = Assert.Throws<ContentException>(() => RigData.Parse("monsters/Slime", Json.Replace(sound, faulty)));
        Assert.StartsWith("content/art/monsters/Slime/rig.json: ", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Theory]
    [InlineData("monsters/Mushroom", "Idle Walk Hurt Death", 5)]
    [InlineData("monsters/Slime", "Idle Walk Hurt Death", 5)]
    [InlineData("monsters/Skeleton", "Idle Walk Hurt Death", 5)]
    [InlineData("monsters/Golem", "Idle Walk Hurt Death", 5)]
    [InlineData("monsters/Armored", "idle walk hurt death", 0)]
    [InlineData("monsters/Boss", "idle walk hurt death", 0)]
    [InlineData("turret", "Idle Attack", 0)]
    public void The_shipped_rigs_load_with_the_names_that_the_game_asks_for(string name, string animations, int skins)
    {
        var data = RigData.Load(name);
        // Joined in order and compared with case, so a renamed or reordered animation fails here.
        Assert.Equal(animations, string.Join(' ', data.AnimationNames));
        Assert.Equal(Enumerable.Range(1, skins).Select(number => $"Skin{number}"), data.SkinNames);
    }
}
