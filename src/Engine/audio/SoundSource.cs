namespace Pipstorm.Engine;

/// <summary>Plays a clip, for as long as it stays live. Its settings take effect at the next <see cref="Play"/>.</summary>
public class SoundSource : Node
{
    private double endTime;

    public SoundClip? Clip { get; set; }
    public MixerGroup Group { get; set; }
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }

    /// <summary>Seconds into the clip at which playing begins.</summary>
    public float PlayPosition { get; set; }

    public bool IsPlaying => Time.Now < endTime;

    private static ISoundOutput Output => Stage.Current.Platform.Sound;

    public void Play()
    {
        Stop();
        if (Clip == null || !IsLive)
            return;
        endTime = Loops ? double.PositiveInfinity : Time.Now + (Clip.Length - PlayPosition) / Pitch;
        Output.Play(new Playback(Id, Clip, Group, Pitch, PlayPosition, Loops));
    }

    public void Stop()
    {
        if (IsPlaying)
            Output.Stop(Id);
        endTime = 0;
    }

    protected override void OnDisable() => Stop();
}
