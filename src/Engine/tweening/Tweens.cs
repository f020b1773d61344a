/*
 * Turns calls such as MoveTo or PunchScale into property tweens by pairing a getter and a setter
 * that pack the property into a Vector4. The named methods all go through Animate or Punch, which
 * construct the tween, and the base constructor registers it with the stage's tweener. The
 * animation is therefore already under way when the method returns, and the returned handle serves
 * to adjust or stop it. A goal must be packed the same way as its getter packs the property.
 */
namespace Pipstorm.Engine;

/// <summary>The ways to start a <see cref="Tween"/>.</summary>
public static class Tweens
{
    /// <summary>Animates any property of up to four numbers. Static lambdas keep this free of closures.</summary>
    public static Tween Animate<T>(this T node, Func<T, Vector4> get, Action<T, Vector4> set, Vector4 goal, float duration)
        where T : Node => new PropertyTween<T>(node, get, set, goal, duration);

    /// <summary>Swings a property by the amount and back, <paramref name="vibrato"/> times a second and ever less.</summary>
    /// <param name="elasticity">How far the swings go the other way, from 0 to 1.</param>
    public static Tween Punch<T>(
        this T node, Func<T, Vector4> get, Action<T, Vector4> set, Vector4 amount, float duration, int vibrato, float elasticity)
        where T : Node => new PropertyTween<T>(node, get, set, amount, duration) { Punch = (vibrato, elasticity) };

    /// <summary>
    /// Drives Position, whereas MoveLocalTo drives LocalPosition, which for a widget counts from
    /// its anchor point.
    /// </summary>
    public static Tween MoveTo(this Node node, Vector2 position, float duration) =>
        node.Animate(
            static n => n.Position.AsVector4(), static (n, v) => n.Position = v.AsVector2(), position.AsVector4(), duration);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float duration) => node.Animate(
        static n => n.LocalPosition.AsVector4(), static (n, v) => n.LocalPosition = v.AsVector2(),
        position.AsVector4(), duration);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        node.Animate(GetScale, SetScale, scale.AsVector4(), duration);

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

    /// <summary>
    /// The one number fills all four components, and the setter reads back only X; FadeTo does the
    /// same with alpha.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        node.Animate(GetRotation, SetRotation, new Vector4(degrees), duration);

    public static Tween FadeTo(this Node node, float alpha, float duration) =>
        node.Animate(static n => new Vector4(n.Alpha), static (n, v) => n.Alpha = v.X, new Vector4(alpha), duration);

    /// <summary>
    /// The type must be a Node for the tween to track and ITinted to have a Color to animate.
    /// </summary>
    public static Tween TintTo<T>(this T node, Color color, float duration) where T : Node, ITinted =>
        node.Animate(static n => n.Color.ToVector(), static (n, v) => n.Color = Color.FromVector(v), color.ToVector(), duration);

    public static Tween PunchScale(this Node node, Vector2 amount, float duration, int vibrato = 10, float elasticity = 1) =>
        node.Punch(GetScale, SetScale, amount.AsVector4(), duration, vibrato, elasticity);

    /// <summary>
    /// The degrees are the amount of the swing, not a rotation to arrive at as in RotateTo.
    /// </summary>
    public static Tween PunchRotation(this Node node, float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
        node.Punch(GetRotation, SetRotation, new Vector4(degrees), duration, vibrato, elasticity);

    private static Vector4 GetScale(Node node) => node.Scale.AsVector4();

    private static void SetScale(Node node, Vector4 value) => node.Scale = value.AsVector2();

    private static Vector4 GetRotation(Node node) => new(node.Rotation);

    private static void SetRotation(Node node, Vector4 value) => node.Rotation = value.X;
}
