using Newtonsoft.Json;

namespace Pipstorm.Engine;

/// <summary>The layout of a rig.json. It counts in world units (y up), degrees (anticlockwise) and seconds.</summary>
/// <param name="Bones">Parents before their children.</param>
/// <param name="Slots">Back to front.</param>
/// <param name="Skins">Each skin's subfolder. A picture that is not there is taken from the rig's own folder.</param>
internal sealed record RigFile(
    [JsonProperty(Required = Required.Always)] RigFile.Bone[] Bones,
    [JsonProperty(Required = Required.Always)] RigFile.Slot[] Slots,
    OrderedDictionary<string, string>? Skins,
    [JsonProperty(Required = Required.Always)] Dictionary<string, RigFile.Animation> Animations)
{
    /// <summary>A joint at rest, relative to its parent.</summary>
    public sealed record Bone(string Name, string? Parent, float X, float Y, float Rotation, float? ScaleX, float? ScaleY);

    /// <summary>Shows one picture, or none, with its pivot on a bone.</summary>
    public sealed record Slot(string Bone, string? Attachment);

    /// <param name="Attachments">By bone: when its slot changes to another picture, or to none.</param>
    public sealed record Animation(
        float Duration, Dictionary<string, Motion>? Bones, Dictionary<string, RigCue[]>? Attachments, RigCue[]? Events);

    /// <summary>Lists of [time, value], applied on top of the bone's rest pose.</summary>
    public sealed record Motion(float[][]? X, float[][]? Y, float[][]? Rotation, float[][]? ScaleX, float[][]? ScaleY);

    /// <exception cref="FormatException">There is no such bone.</exception>
    public int IndexOfBone(string name) => Array.FindIndex(Bones, bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw new FormatException($"there is no bone \"{name}\"");
}
