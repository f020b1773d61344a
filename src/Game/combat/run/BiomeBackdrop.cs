namespace Pipstorm.Game;

/// <summary>The picture behind the arena, sky and ground in one. A change of biome is a cross-fade.</summary>
public sealed class BiomeBackdrop(IReadOnlyDictionary<Currencies, Sprite> pictures) : SpriteNode
{
    private const float FadeDuration = 0.45f;

    private SpriteNode? leaving;

    public void Show(Currencies biome)
    {
        var (previous, next) = (Sprite, pictures[biome]);
        Sprite = next;
        if (previous == null || previous == next)
            return;

        leaving ??= Add(new SpriteNode());
        leaving.StopTweens();
        (leaving.Sprite, leaving.Alpha) = (previous, 1);
        leaving.FadeTo(0, FadeDuration).Eased(Ease.InOutSine);
    }

    protected override void Draw(in DrawContext context)
    {
        base.Draw(context);

        // PERF: a picture this large takes many frames to rasterise, so those that may come next are kept ready.
        foreach (var (biome, isUnlocked) in playerData.instance.IsBiomeUnlocked)
        {
            if (isUnlocked && pictures.TryGetValue(biome, out var picture) && picture != Sprite)
                context.Canvas.Prepare(picture, context.ToWorld);
        }
    }
}
