namespace Pipstorm.Game;

/// <summary>An ambient sound that plays again and again, after waits drawn from a range of seconds.</summary>
public sealed class RandomAudioSelfer(FloatRange RandomInterval) : SoundSource, ITickable
{
    private float currentPlayAfter;

    public void Tick()
    {
        currentPlayAfter -= Time.Delta;
        if (currentPlayAfter > 0)
            return;
        Play();
        DrawWait();
    }

    protected override void OnStart() => DrawWait();

    private void DrawWait() => currentPlayAfter = Rand.Range(RandomInterval.Min, RandomInterval.Max);
}
