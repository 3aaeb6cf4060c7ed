/*
 * Slides a list's elements one after another from a shared start position to evenly spaced
 * heights, and back again. Showing stores the list, and hiding walks that stored list from its
 * last element to its first, so a hide before any show only kills running tweens. Both sequences
 * carry this component as their id, which lets either call, or destruction, end the one in
 * progress.
 */
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Animations;

/// <summary>Drops the elements of a list out of one place, one after the other, and takes them back in reverse.</summary>
public sealed class DropDownAnimation : Component
{
    internal RectTransform startPosition = null!;
    internal AnimationInfo animationInfo = new();
    internal float yOffset;
    internal float animationDelay;

    private RectTransform[]? lastAnimatedObjects;

    public void ShowAnimation(IEnumerable<RectTransform> animationObjects, Action? onComplete)
    {
        Tweens.Kill(this);
        lastAnimatedObjects = [.. animationObjects];
        var origin = startPosition.AnchoredPosition;
        var drop = Tweens.Sequence().WithId(this).WhenCompleted(onComplete);
        for (int i = 0; i < lastAnimatedObjects.Length; i++)
        {
            var element = lastAnimatedObjects[i];
            element.AnchoredPosition = origin;
            element.SceneObject.SetActive(true);
            // Heights count from one step past the origin: with an origin Y of 0 and a yOffset of
            // -50, three elements land at -50, -100 and -150.
            drop.Then(Slide(element, i, origin.Y + yOffset * (i + 1)));
        }
    }

    public void HideAnimation()
    {
        Tweens.Kill(this);
        if (lastAnimatedObjects is null)
        {
            return;
        }

        var lift = Tweens.Sequence().WithId(this);
        for (int i = lastAnimatedObjects.Length - 1; i >= 0; i--)
        {
            var element = lastAnimatedObjects[i];
            lift.Then(Slide(element, i, startPosition.AnchoredPosition.Y).WhenCompleted(() => element.SceneObject.SetActive(false)));
        }
    }

    protected override void Destroyed() => Tweens.Kill(this);

    private ValueTween<float> Slide(RectTransform element, int index, float y) =>
        element.TweenAnchoredY(y, animationInfo.duration).WithEase(animationInfo.curve).WithDelay(index == 0 ? 0 : animationDelay);
}
