/*
 * Shows a score against MaxScore as a filled bar and, unless isWithoutNumbers is set, as two texts
 * such as "3/9". SetScore drives it all: it fades the images, fills the bar, writes the number and
 * punches it. AfterUpdate brings the images back once no score has come for timeToRestore seconds.
 * All the tweens share one id, so that a new score or the destruction of the bar stops them
 * together. MaxScore must be set before the first SetScore, which divides by it.
 */
using System.Globalization;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Ui.Scores;

/// <summary>The bar over the player that counts what it has eaten towards the level's target.</summary>
public sealed class ScoreCanvas : WorldUi
{
    // As in "0/9".
    private readonly object animateScoreObjectId = new();
    private const int FEWEST_CHARACTERS = 3;

    internal bool isWithoutNumbers;
    internal Text leftScoreText = null!;
    internal Text rightScoreText = null!;
    internal Image fillImage = null!;
    internal Sprite longFillImageSprite = null!;
    internal Image fillBackGroundImage = null!;
    internal Sprite longFillBackGroundImageSprite = null!;
    internal float fadeDuration;
    internal float timeToRestore;
    internal float alphaChannelForFade = 1;
    internal List<Graphic> images = [];
    internal float durationOfFill;

    /// <summary>Font sizes, from three characters in the two texts upwards.</summary>
    internal List<int> sizesForText = [];
    internal RectTransform horizontalLayoutGroup = null!;
    internal int textSizeWithIcon;
    internal Vector3 endAnimationScale = Vector3.One;
    internal Color endAnimationColor = Color.White;
    internal Curve curve = Curve.Linear;
    internal float duration;
    internal bool fadeEnabled;
    internal BaseAnimation hideAnimation = null!;

    /// <summary>
    /// Matched to images by index, so that list must keep its order and length after Created.
    /// </summary>
    private List<float> initialAlphaChannels = [];
    private int maxScore;
    private float timePassedAfterFade;
    private bool isFaded;
    private Color initialColor;
    /// <summary>
    /// Below any real count, so that a first score of 0 is still drawn.
    /// </summary>
    private int currentScore = -1;
    private int lastAmountOfDigits = -1;

    public int MaxScore
    {
        get => maxScore;
        set
        {
            maxScore = value;
            if (!isWithoutNumbers)
            {
                rightScoreText.Value = string.Format(CultureInfo.InvariantCulture, "/{0}", value);
            }
        }
    }

    public void Show() => hideAnimation.Show();

    public void Hide(bool isImmediately) => hideAnimation.Hide(isImmediately);

    public void SetScore(int score, bool isImmediate)
    {
        // Must come before the fade, fill and punch below, which start under this same id and
        // would be killed with the old ones.
        Tweens.Kill(animateScoreObjectId);
        // Each call restarts the wait, even with an unchanged score, so the images stay faded
        // while scores keep coming.
        timePassedAfterFade = 0;
        if (fadeEnabled && !isFaded)
        {
            ToggleFade(isFade: true);
        }

        if (score == currentScore)
        {
            return;
        }

        currentScore = score;
        // The cast keeps the fraction: 3 of 4 fills 0.75, where whole numbers would give 0.
        Fill((float)score / maxScore, isImmediate);
        if (!isWithoutNumbers)
        {
            Write(score);
            Punch();
        }
    }

    /// <summary>Shows what is being counted, in a longer bar.</summary>
    public void SetAimIcon(Sprite? sprite)
    {
        if (isWithoutNumbers)
        {
            return;
        }

        leftScoreText.FontSize = rightScoreText.FontSize = textSizeWithIcon;
        new SceneObject("AimIcon", new RectTransform()) { new Image().As(out var icon) }.Spawn(horizontalLayoutGroup);
        Dress(icon, sprite);
        Layout.Rebuild(horizontalLayoutGroup);
        Dress(fillImage, longFillImageSprite);
        Dress(fillBackGroundImage, longFillBackGroundImageSprite);
        fillBackGroundImage.Color = Color.White;
    }

    protected override void Created()
    {
        initialAlphaChannels = images.ConvertAll(image => image.Color.A);

        // A bar without numbers may have no texts at all.
        if (!isWithoutNumbers)
        {
            initialColor = leftScoreText.Color;
        }
    }

    protected override void AfterUpdate()
    {
        base.AfterUpdate();
        if (!fadeEnabled)
        {
            return;
        }

        timePassedAfterFade += Time.DeltaTime;
        if (isFaded && timePassedAfterFade > timeToRestore)
        {
            timePassedAfterFade = 0;
            ToggleFade(isFade: false);
        }
    }

    protected override void Destroyed() => Tweens.Kill(animateScoreObjectId);

    private static void Dress(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    private void Fill(float amount, bool isImmediate)
    {
        if (isImmediate)
        {
            fillImage.FillAmount = amount;
        }
        else
        {
            fillImage.TweenFill(amount, durationOfFill).WithId(animateScoreObjectId);
        }
    }

    private void Write(int score)
    {
        leftScoreText.Value = score.ToString(CultureInfo.InvariantCulture);
        // Counts the characters of both texts beyond the fewest: "7" and "/9" give 0, "12" and
        // "/30" give 2. The clamp below lets longer texts use the last size in the list.
        int index = leftScoreText.Value.Length + rightScoreText.Value.Length - FEWEST_CHARACTERS;
        // Starting from -1, the first write always sets a size; later ones do so only when the
        // length changes.
        if (index != lastAmountOfDigits)
        {
            lastAmountOfDigits = index;
            leftScoreText.FontSize = rightScoreText.FontSize = sizesForText[Math.Clamp(index, 0, sizesForText.Count - 1)];
            Layout.Rebuild(horizontalLayoutGroup);
        }
    }

    /// <summary>
    /// Two sequences run side by side. With a duration of 0.6, the scale goes out and back in 0.3 +
    /// 0.3 seconds and the colour in 0.3 + 0.2. Both return to fixed values, not to those at the
    /// start, so a punch cut short by the next score leaves no lasting change.
    /// </summary>
    private void Punch()
    {
        Tweens.Sequence()
            .Then(leftScoreText.Transform.TweenScale(endAnimationScale, duration / 2).WithEase(curve))
            .Then(leftScoreText.Transform.TweenScale(1, duration / 2).WithEase(curve))
            .WithId(animateScoreObjectId);
        Tweens.Sequence()
            .Then(leftScoreText.TweenColor(endAnimationColor, duration / 2).WithEase(curve))
            .Then(leftScoreText.TweenColor(initialColor, duration / 3).WithEase(curve))
            .WithId(animateScoreObjectId);
    }

    /// <summary>
    /// Fading in either direction starts from the current alpha, and restoring gives each image
    /// back its own.
    /// </summary>
    private void ToggleFade(bool isFade)
    {
        isFaded = isFade;
        for (int i = 0; i < images.Count; i++)
        {
            images[i].TweenAlpha(isFade ? alphaChannelForFade : initialAlphaChannels[i], fadeDuration).WithId(animateScoreObjectId);
        }
    }
}
