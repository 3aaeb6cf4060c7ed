/*
 * Plays a label's animations together and reports when the longest has ended, so that its owner
 * can take it back for another use.
 */
using System.Globalization;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Ui.Scores;

/// <summary>One pooled "+1".</summary>
public sealed class AnnouncerElement : Component
{
    internal List<BaseAnimation> showHideAnimations = [];
    internal RectTransform announcerRectTransform = null!;
    internal Text countText = null!;

    /// <summary>The font size of a worth above 1.</summary>
    internal int specialFontSize = 95;

    /// <summary>
    /// The size set on the label itself, kept because a reused label may still have the special
    /// size from its last showing.
    /// </summary>
    private float normalFontSize;

    /// <summary>Calls back when the label has come and gone.</summary>
    public void Play(int textCount, Vector2 anchoredPosition, Action? callback)
    {
        countText.Value = string.Create(CultureInfo.InvariantCulture, $"+{textCount}");
        countText.FontSize = textCount > 1 ? specialFontSize : normalFontSize;
        // Set before the loop, in which each LocalMoveAnimation recalculates its positions.
        announcerRectTransform.AnchoredPosition = anchoredPosition;

        float delay = 0;
        foreach (var animation in showHideAnimations)
        {
            (animation as LocalMoveAnimation)?.ReCalculatePositions();
            animation.Play();
            // The animations run side by side, so the slowest decides: 0.2 + 0.3 and 0.4 + 0.4
            // seconds give a wait of 0.8.
            delay = Math.Max(delay, animation.ShowTime + animation.HideTime);
        }

        Tweens.Delay(delay, callback).WithId(this);
    }

    protected override void Created() => normalFontSize = countText.FontSize;

    protected override void Destroyed() => Tweens.Kill(this);
}
