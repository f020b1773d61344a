namespace Pipstorm.Engine;

/// <summary>One named animation of a rig, indexed by bone.</summary>
internal sealed class RigAnimation
{
    private readonly Motion?[] motions;
    private readonly RigCue[]?[] swaps;

    public RigAnimation(string name, RigFile file)
    {
        var written = file.Animations[name];
        Name = name;
        motions = new Motion?[file.Bones.Length];
        swaps = new RigCue[]?[file.Bones.Length];
        try
        {
            Duration = written?.Duration > 0 ? written.Duration : throw new FormatException("the duration must be above 0");
            Events = InOrder(written.Events);
            if (Events.Any(cue => cue.Name == null))
                throw new FormatException("an event needs a name");
            foreach (var (bone, motion) in written.Bones ?? [])
                motions[file.IndexOfBone(bone)] = motion == null ? null : new Motion(motion, Duration);
            foreach (var (bone, cues) in written.Attachments ?? [])
                swaps[file.IndexOfBone(bone)] = InOrder(cues);
        }
        catch (FormatException error)
        {
            throw new FormatException($"animation \"{name}\": {error.Message}");
        }
    }

    public string Name { get; }
    public float Duration { get; }
    public RigCue[] Events { get; }

    /// <summary>The pictures that the animation changes to.</summary>
    public IEnumerable<string?> Attachments => swaps.SelectMany(cues => cues ?? []).Select(cue => cue.Name);

    public BonePose ChangeAt(int bone, float time) => motions[bone]?.At(time) ?? BonePose.Unchanged;

    public string? AttachmentAt(int bone, float time, string? atRest)
    {
        string? attachment = atRest;
        foreach (var cue in swaps[bone].AsSpan())
        {
            if (cue.Time <= time)
                attachment = cue.Name;
        }
        return attachment;
    }

    private RigCue[] InOrder(RigCue[]? cues)
    {
        cues ??= [];
        KeyTrack.CheckTimes(cues.Select(cue => cue.Time), Duration);
        return cues;
    }

    private sealed class Motion(RigFile.Motion written, float duration)
    {
        private readonly KeyTrack x = new(written.X, duration, 0);
        private readonly KeyTrack y = new(written.Y, duration, 0);
        private readonly KeyTrack rotation = new(written.Rotation, duration, 0);
        private readonly KeyTrack scaleX = new(written.ScaleX, duration, 1);
        private readonly KeyTrack scaleY = new(written.ScaleY, duration, 1);

        public BonePose At(float time) =>
            new(new Vector2(x.At(time), y.At(time)), rotation.At(time), new Vector2(scaleX.At(time), scaleY.At(time)));
    }
}
