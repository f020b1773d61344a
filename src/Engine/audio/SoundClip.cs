namespace Pipstorm.Engine;

/// <summary>A recipe as mono samples. PERF: they are synthesised off the main thread, when they are first wanted.</summary>
/// <param name="scaleSteps">How many notes of the scale the recipe is moved up.</param>
public sealed class SoundClip(SoundRecipe recipe, int scaleSteps = 0)
{
    public const int SampleRate = 44100;

    public string Name => recipe.Name;

    /// <summary>Seconds; known without synthesising.</summary>
    public float Length { get; } = recipe.Length;

    public Task<float[]> Samples => field ??= Task.Run(() => Synthesiser.Render(recipe, scaleSteps));
}
