/*
 * Wraps a property of a canvas element in a getter and a setter and hands both to Tweens.To, which
 * starts the tween at once. The start value is read when the delay ends, not in the call, so
 * changes made in between count. Each tween is tied to its element and ends silently once that is
 * destroyed.
 */
namespace FinToFur.Platform.Tweening;

/// <summary>Tweens of canvas elements. One that changes a single axis or channel leaves the others free for other tweens.</summary>
public static class CanvasTweens
{
    public static ValueTween<Vector2> TweenAnchoredPosition(this RectTransform element, Vector2 end, float duration) =>
        Tweens.To(() => element.AnchoredPosition, value => element.AnchoredPosition = value, end, duration).WithTarget(element);

    /// <summary>
    /// Reads the position afresh at each step and replaces X alone, so a Y tween running alongside
    /// keeps its progress.
    /// </summary>
    public static ValueTween<float> TweenAnchoredX(this RectTransform element, float end, float duration) =>
        Tweens.To(() => element.AnchoredPosition.X, x => element.AnchoredPosition = element.AnchoredPosition with { X = x }, end, duration)
            .WithTarget(element);

    public static ValueTween<float> TweenAnchoredY(this RectTransform element, float end, float duration) =>
        Tweens.To(() => element.AnchoredPosition.Y, y => element.AnchoredPosition = element.AnchoredPosition with { Y = y }, end, duration)
            .WithTarget(element);

    public static ValueTween<Vector2> TweenSizeDelta(this RectTransform element, Vector2 end, float duration) =>
        Tweens.To(() => element.SizeDelta, value => element.SizeDelta = value, end, duration).WithTarget(element);

    /// <summary>
    /// Alpha is blended along with the colour, so this and TweenAlpha on one graphic overwrite each
    /// other, and the tween made later wins each frame.
    /// </summary>
    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float duration) =>
        Tweens.To(() => graphic.Color, value => graphic.Color = value, end, duration).WithTarget(graphic);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tweens.To(() => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), end, duration).WithTarget(graphic);

    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, end, duration).WithTarget(group);

    public static ValueTween<float> TweenFill(this Image image, float end, float duration) =>
        Tweens.To(() => image.FillAmount, amount => image.FillAmount = amount, end, duration).WithTarget(image);
}
