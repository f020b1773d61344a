namespace Pipstorm.Engine;

/// <summary>How a sound is synthesised. Each file under content/sounds holds an array of these.</summary>
public class SoundRecipe
{
    public string Name { get; init; } = "";

    /// <summary>The level, in decibels, to which the sound's loudest tenth of a second is brought.</summary>
    public float Loudness { get; init; } = -26;

    /// <summary>How much reverberation is added, from 0 to 1. Any at all lengthens the sound.</summary>
    public float Room { get; init; }

    public SoundLayer[] Layers { get; init; } = [];

    internal float Length => Layers.Max(layer => layer.End) + (Room > 0 ? Reverb.Tail : 0);

    /// <summary>Reads one file, as recipes or as a kind of recipe that says more.</summary>
    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static T[] Read<T>(string file) where T : SoundRecipe
    {
        var recipes = Content.ParseJson<T[]>(file, Content.ReadText(file)) ?? [];
        return Array.Find(recipes, recipe => !recipe.IsPlayable()) is { } faulty
            ? throw new ContentException(file, $"\"{faulty.Name}\" needs a name, and layers whose notes outlast their attack")
            : recipes;
    }

    private bool IsPlayable() => Name.Length > 0 && Layers.Length > 0 && Layers.All(layer =>
        layer is { Notes.Length: > 0, At: >= 0, Every: >= 0, Attack: > 0, Glide: > 0, Focus: > 0 }
        && layer.Length > layer.Attack);
}
