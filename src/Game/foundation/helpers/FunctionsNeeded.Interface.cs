namespace Pipstorm.Game;

public static partial class FunctionsNeeded
{
    private const float PanelSeconds = 0.2f;

    /// <summary>Grows a panel on its way from start to end, or shrinks it from wherever it is into the end.</summary>
    public static void AnimateUIElement(bool show, Node element, Vector2 startPosition, Vector2 endPosition, float scale)
    {
        // A hiding still under way would otherwise switch the panel off again just after it was reopened.
        element.StopTweens();
        if (show)
        {
            element.Active = true;
            element.Scale = Vector2.Zero;
            element.LocalPosition = startPosition;
        }

        element.MoveLocalTo(endPosition, PanelSeconds).Eased(Ease.InOutCubic);
        var scaling = element.ScaleTo(show ? scale : 0, PanelSeconds).Eased(Ease.InOutCubic);
        if (!show)
            scaling.OnComplete(() => element.Active = false);
    }

    /// <summary>Gives an image its sprite's size, shrunk to fit the box if need be but never enlarged.</summary>
    public static void ConstrainImageSize(Image image, float maximumHeight, float maximumWidth)
    {
        image.SetNativeSize();
        var excess = MathF.Max(image.Size.Y / maximumHeight, image.Size.X / maximumWidth);
        if (excess > 1)
            image.Size /= excess;
    }
}
