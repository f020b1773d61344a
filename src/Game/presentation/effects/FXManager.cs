namespace Pipstorm.Game;

/// <summary>The one way to show a visual effect or play a sound. It decides whether that happens at all.</summary>
public sealed class FXManager : Manager<FXManager>
{
    /// <summary>The scale that leaves an effect at the scale it has.</summary>
    public const float OwnScale = -1;

    private const float minTimeBetweenSameSounds = 0.03f;
    private const int maxConcurrentSameSounds = 10;
    private const float MutedVolume = 5;
    private const float UnthinnedAmount = 99;
    private const string NeverThinnedEffect = "Orb_Spawn";
    private const string NeverThrottledSound = "EnemySpawnSound";

    private static readonly string[] GeneralSoundNames = Enum.GetNames<GeneralSounds>();

    private readonly Dictionary<string, SoundThrottle> throttles = [];
    private readonly Dictionary<string, PitchRamp> ramps = [];

    public SoundSource LoopGoldSound { get; } = new() { Loops = true };

    private static playerData Save => playerData.instance;

    /// <summary>Shows a pooled effect for some seconds; returns null if the player's amount of effects thinned it out.</summary>
    public PSSelfer? SpawnGFX(
        string name, Vector2 position, float duration, float scale = OwnScale, float angle = 0, bool forceShow = false)
    {
        if (!forceShow && name != NeverThinnedEffect && IsThinnedOut())
            return null;
        var effect = ObjectPooler.instance.GiveMeObject<PSSelfer>(name, this, position, out _);
        if (scale > 0)
            effect.Scale = new Vector2(scale);
        effect.Rotation = angle;
        effect.TakeInfo(name, duration);
        return effect;
    }

    /// <summary>A name without a pool plays nothing. Forcing spares a sound the thinning, but not the throttling.</summary>
    public void PlaySound(string name, bool ForcePlay = false)
    {
        bool isMuted = Save.SoundVolume_Effects <= MutedVolume && Save.SoundVolume_UI <= MutedVolume;
        if (isMuted || !ObjectPooler.instance.ObjectsToBePooled.ContainsKey(name) || (!ForcePlay && IsThinnedOut()))
            return;
        var throttle = name == NeverThrottledSound ? null : EntryOf(throttles, name);
        if (throttle?.Allows(minTimeBetweenSameSounds, maxConcurrentSameSounds) == false)
            return;
        var sound = ObjectPooler.instance.GiveMeObject<SoundSelfer>(name, this, Vector2.Zero, out _);
        throttle?.Track(sound.Duration);
    }

    public void PlayGeneralSound(GeneralSounds sound) => PlaySound(GeneralSoundNames[(int)sound], ForcePlay: true);

    public void PlayUIClickSound() => PlayGeneralSound(GeneralSounds.button_click);

    public void PlayStopLoopGoldSound(bool isPlay)
    {
        LoopGoldSound.Stop();
        if (!isPlay)
            return;
        LoopGoldSound.PlayPosition = Rand.Range(0f, LoopGoldSound.Clip?.Length ?? 0);
        LoopGoldSound.Play();
    }

    internal PitchRamp RampOf(string sound) => EntryOf(ramps, sound);

    protected override void OnAwake() =>
        Add(LoopGoldSound).Clip = SoundTemplate.All.GetValueOrDefault(nameof(LoopGoldSound))?.Clips[0];

    private static bool IsThinnedOut() =>
        Save.EffectsAmount < UnthinnedAmount && FunctionsNeeded.IsHappened(100 - Save.EffectsAmount);

    private static T EntryOf<T>(Dictionary<string, T> entries, string name) where T : new() =>
        entries.TryGetValue(name, out var entry) ? entry : entries[name] = new T();
}
