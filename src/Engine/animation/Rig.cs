namespace Pipstorm.Engine;

/// <summary>A figure made of pictures on bones, which plays one animation at a time.</summary>
public sealed partial class Rig(RigData data) : Node, ITickable, ITinted
{
    private Dictionary<string, Sprite> skin = data.DefaultSkin;
    private RigAnimation? animation;
    private bool loops;
    private float speed;
    private double time;
    private int nextEvent;

    // Counts the calls of Play, so that a tick can tell when a listener has started something else.
    private int plays;

    public Rig(string rigName) : this(RigData.Load(rigName)) { }

    /// <summary>Raised from within <see cref="Play"/>, with the animation's name.</summary>
    public event Action<string>? Started;

    /// <summary>Raised with the animation's name when it reaches its end; for a loop, at the end of every round.</summary>
    public event Action<string>? Completed;

    /// <summary>Raised with the event's name when the animation passes one of its events.</summary>
    public event Action<string>? EventReached;

    public RigData Data => data;
    public Color Color { get; set; } = Color.White;

    /// <summary>The animation that was played last, whether or not it has ended.</summary>
    public string? AnimationName => animation?.Name;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts an animation, even the one that is playing. One that does not loop keeps its last pose.</summary>
    /// <param name="phase">Where to begin, from 0 to 1, so that a crowd does not move in step.</param>
    /// <exception cref="ContentException">The rig has no such animation.</exception>
    public void Play(string name, bool loop = false, float speed = 1, float phase = 0)
    {
        var next = data.Animation(name);
        BeginBlend();
        animation = next;
        loops = loop;
        this.speed = speed;
        time = phase * next.Duration;
        nextEvent = 0;
        while (nextEvent < next.Events.Length && next.Events[nextEvent].Time < time)
            nextEvent++;
        IsPlaying = true;
        plays++;
        Log.Guard(Started, name);
    }

    /// <exception cref="ContentException">The rig has no such skin.</exception>
    public void SetSkin(string name) => skin = data.Skin(name);

    // PERF: only the clock moves here. The pose is worked out in Draw, so a game that is not drawn does not pay for it.
    public void Tick()
    {
        if (!IsPlaying || animation is not { } playing)
            return;
        time += Time.Delta * speed;
        for (int play = plays; IsPlaying && play == plays;)
        {
            if (nextEvent < playing.Events.Length && playing.Events[nextEvent].Time <= time)
                Log.Guard(EventReached, playing.Events[nextEvent++].Name!);
            else if (time >= playing.Duration)
                EndRound(playing);
            else
                return;
        }
    }

    private void EndRound(RigAnimation playing)
    {
        time = loops ? time - playing.Duration : playing.Duration;
        nextEvent = 0;
        IsPlaying = loops;
        Log.Guard(Completed, playing.Name);
    }
}
