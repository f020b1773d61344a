namespace Pipstorm.Game;

/// <summary>A pooled sound: whenever it comes out it picks a clip and a pitch, plays, and goes back.</summary>
public sealed class SoundSelfer : SoundSource
{
    private const float Margin = 0.1f;

    private readonly SoundTemplate template;
    private readonly Action remove;

    // Its own stream of numbers, so that how a sound is varied has no bearing on the game's luck.
    private HashRandom random;

    public SoundSelfer(SoundTemplate template, string MyNameOnObjectPooler)
    {
        this.template = template;
        Group = template.Group;
        Duration = template.Clips[0].Length + Margin;
        random = new HashRandom(Id);
        remove = () => ObjectPooler.instance.ReturnObjectToPool(this, MyNameOnObjectPooler);
    }

    /// <summary>Seconds from coming out to going back.</summary>
    public float Duration { get; }

    protected override void OnEnable()
    {
        Clip = template.Clips[(int)(random.Next() * template.Clips.Count)];
        if (template.isRandomizePitch)
            Pitch = NextPitch();
        Play();
        Delay(Duration, remove);
    }

    private float NextPitch()
    {
        var range = new FloatRange(template.minPitch, template.maxPitch);
        return template.isIncreasePitchIfPlayedManyTimes
            ? FXManager.instance.RampOf(template.Name).Next(range.At(0.5f))
            : random.In(range);
    }
}
