namespace Pipstorm.Game;

/// <summary>Each family of skills keeps to one hue, that of its die, so that they can be told apart in a crowd.</summary>
internal static class Hues
{
    public static readonly Color White = Color.White;
    public static readonly Color Steel = Color.Hex("#8fb4f0");
    public static readonly Color Lightning = Color.Hex("#ffe23d");
    public static readonly Color Fire = Color.Hex("#ff7a2e");
    public static readonly Color Ember = Color.Hex("#ffd04a");
    public static readonly Color Smoke = Color.Hex("#5a4658");
    public static readonly Color Leaf = Color.Hex("#3fc24f");
    public static readonly Color Lime = Color.Hex("#d8ff8a");
    public static readonly Color Beam = Color.Hex("#3fe3f0");
    public static readonly Color Shadow = Color.Hex("#9a5cff");
    public static readonly Color Night = Color.Hex("#3a1f66");
    public static readonly Color Gold = Color.Hex("#ffc533");
    public static readonly Color Poison = Color.Hex("#b4e62e");
    public static readonly Color Ice = Color.Hex("#a8e6ff");
    public static readonly Color Blood = Color.Hex("#e62e52");
    public static readonly Color Arcane = Color.Hex("#ff6ad5");
}
