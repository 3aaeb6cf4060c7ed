/*
 * Writes a coin count and rebuilds its layout, since the width changes with the digits; showing
 * and hiding are left to one animation.
 */
using System.Globalization;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Ui.Scores;

/// <summary>The count over the player of the coins collected in a bonus level.</summary>
public sealed class CoinsScoreCanvas : WorldUi
{
    internal BaseAnimation hideAnimation = null!;
    internal Text score = null!;
    internal Image resourseImage = null!;

    public void Show() => hideAnimation.Show();

    public void Hide(bool isImmediately) => hideAnimation.Hide(isImmediately);

    public void SetScore(int coins)
    {
        score.Value = coins.ToString(CultureInfo.InvariantCulture);
        Layout.Rebuild(score.RectTransform);
    }

    /// <summary>
    /// A null sprite keeps the picture that is already there.
    /// </summary>
    public void SetNewSprite(Sprite? newSprite) => resourseImage.Sprite = newSprite ?? resourseImage.Sprite;
}
