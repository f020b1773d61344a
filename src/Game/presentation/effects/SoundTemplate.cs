namespace Pipstorm.Game;

/// <summary>A recipe under content/sounds, with the way in which the game plays it.</summary>
public sealed class SoundTemplate : SoundRecipe
{
    public MixerGroup Group { get; init; }

    /// <summary>Moves up or down the scale, each of which makes a clip. They vary a sound while keeping it in tune.</summary>
    public int[] Variants { get; init; } = [0];

    public bool isRandomizePitch { get; init; } = true;
    public bool isIncreasePitchIfPlayedManyTimes { get; init; }
    public float minPitch { get; init; } = 0.9f;
    public float maxPitch { get; init; } = 1.1f;

    /// <summary>Every sound of the game, by name. A file that cannot be read is reported, and its sounds stay silent.</summary>
    public static IReadOnlyDictionary<string, SoundTemplate> All => field ??= ReadAll();

    public IReadOnlyList<SoundClip> Clips => field ??= Array.ConvertAll(Variants, steps => new SoundClip(this, steps));

    private static Dictionary<string, SoundTemplate> ReadAll()
    {
        Dictionary<string, SoundTemplate> all = [];
        foreach (string file in Content.List("sounds", "*.json"))
        {
            try
            {
                foreach (var template in Read<SoundTemplate>(file))
                {
                    if (template.Variants.Length == 0 || !all.TryAdd(template.Name, template))
                        throw new ContentException(file, $"\"{template.Name}\" has no variants, or its name is taken");
                }
            }
            catch (ContentException error)
            {
                Log.Error(error.Message);
            }
        }
        return all;
    }
}
