namespace Pipstorm.Engine;

public sealed partial class Rig
{
    // Long enough to hide the jump between two animations, short enough to keep a flinch sharp.
    private const double BlendSeconds = 0.07;

    private RigAnimation? outgoing;
    private float outgoingTime;
    private double blendStart;

    protected override void Draw(in DrawContext context)
    {
        float blend = (float)((Time.Now - blendStart) / BlendSeconds);
        Span<Matrix3x2> toWorld = stackalloc Matrix3x2[data.Bones.Length];
        for (int bone = 0; bone < toWorld.Length; bone++)
        {
            var (parent, rest) = data.Bones[bone];
            toWorld[bone] = rest.ChangedBy(ChangeOf(bone, blend)).ToMatrix() * (parent < 0 ? context.ToWorld : toWorld[parent]);
        }

        var tint = Color.Faded(context.Alpha);
        foreach (var (bone, atRest) in data.Slots)
        {
            string? attachment = animation == null ? atRest : animation.AttachmentAt(bone, (float)time, atRest);
            if (attachment == null)
                continue;
            var sprite = skin[attachment];
            context.Canvas.DrawSprite(sprite, Rect.Unit, sprite.Bounds, toWorld[bone], tint);
        }
    }

    private void BeginBlend() => (outgoing, outgoingTime, blendStart) = (animation, (float)time, Time.Now);

    private BonePose ChangeOf(int bone, float blend)
    {
        var change = animation?.ChangeAt(bone, (float)time) ?? BonePose.Unchanged;
        return outgoing != null && blend < 1 ? BonePose.Lerp(outgoing.ChangeAt(bone, outgoingTime), change, blend) : change;
    }
}
