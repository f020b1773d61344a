namespace Pipstorm.Engine;

/// <summary>The bones, slots, skins and animations that all <see cref="Rig"/>s of one kind share.</summary>
public sealed class RigData
{
    private static readonly Dictionary<string, RigData> Loaded = [];

    private readonly Dictionary<string, RigAnimation> animations;
    private readonly OrderedDictionary<string, Dictionary<string, Sprite>> skins = [];

    private RigData(string name, RigFile file)
    {
        Name = name;
        Bones = [.. file.Bones.Select((_, index) => ReadBone(file, index))];
        Slots = [.. file.Slots.Select(slot => (file.IndexOfBone(slot.Bone), slot.Attachment))];
        animations = file.Animations.Keys.ToDictionary(key => key, key => new RigAnimation(key, file));
        foreach (var (skin, folder) in file.Skins ?? [])
            skins[skin] = LoadPictures(folder);
        DefaultSkin = skins.Count > 0 ? skins.GetAt(0).Value : LoadPictures(null);
    }

    /// <summary>The folder below content/art that holds the rig.json and its pictures, such as "monsters/Slime".</summary>
    public string Name { get; }

    public IReadOnlyCollection<string> AnimationNames => animations.Keys;

    /// <summary>Empty for a rig with a single look.</summary>
    public IReadOnlyCollection<string> SkinNames => skins.Keys;

    /// <summary>Every picture that the rig can show, in any skin.</summary>
    public IEnumerable<Sprite> Sprites => skins.Values.Append(DefaultSkin).SelectMany(skin => skin.Values).Distinct();

    /// <summary>Parents come first; a bone that hangs on the node itself has the parent -1.</summary>
    internal (int Parent, BonePose AtRest)[] Bones { get; }

    internal (int Bone, string? Attachment)[] Slots { get; }
    internal Dictionary<string, Sprite> DefaultSkin { get; }

    /// <exception cref="ContentException">The file or one of its pictures is missing or malformed.</exception>
    public static RigData Load(string name) =>
        Loaded.TryGetValue(name, out var data) ? data : Loaded[name] = Parse(name, Content.ReadText(FileOf(name)));

    /// <summary>Reads the text as if it were the rig.json of the named folder.</summary>
    /// <exception cref="ContentException">The text is malformed, or a picture is missing or malformed.</exception>
    public static RigData Parse(string name, string json)
    {
        try
        {
            var file = Content.ParseJson<RigFile>(FileOf(name), json) ?? throw new FormatException("the file is empty");
            return new RigData(name, file);
        }
        catch (FormatException error)
        {
            throw new ContentException(FileOf(name), error.Message);
        }
    }

    internal RigAnimation Animation(string name) =>
        animations.GetValueOrDefault(name) ?? throw new ContentException(FileOf(Name), $"there is no animation \"{name}\"");

    internal Dictionary<string, Sprite> Skin(string name) =>
        skins.GetValueOrDefault(name) ?? throw new ContentException(FileOf(Name), $"there is no skin \"{name}\"");

    private static string FileOf(string name) => $"art/{name}/rig.json";

    private static (int Parent, BonePose AtRest) ReadBone(RigFile file, int index)
    {
        var bone = file.Bones[index];
        if (file.IndexOfBone(bone.Name) != index)
            throw new FormatException($"there are two bones \"{bone.Name}\"");
        int parent = bone.Parent == null ? -1 : file.IndexOfBone(bone.Parent);
        if (parent >= index)
            throw new FormatException($"bone \"{bone.Name}\" must come after its parent");
        var scale = new Vector2(bone.ScaleX ?? 1, bone.ScaleY ?? 1);
        return (parent, new BonePose(new Vector2(bone.X, bone.Y), bone.Rotation, scale));
    }

    private Dictionary<string, Sprite> LoadPictures(string? skinFolder) => Slots.Select(slot => slot.Attachment)
        .Concat(animations.Values.SelectMany(animation => animation.Attachments))
        .OfType<string>()
        .Distinct()
        .ToDictionary(attachment => attachment, attachment => LoadPicture(skinFolder, attachment));

    private Sprite LoadPicture(string? skinFolder, string attachment)
    {
        string skinned = $"{Name}/{skinFolder}/{attachment}";
        string sprite = skinFolder != null && Sprite.Exists(skinned) ? skinned : $"{Name}/{attachment}";
        return Sprite.Exists(sprite)
            ? Sprite.Load(sprite)
            : throw new FormatException($"there is no picture \"{attachment}\" in {Name}/{skinFolder}");
    }
}
