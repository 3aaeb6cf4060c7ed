/*
 * A tap on a star sets the rating and refills the row one star at a time; the first tap also
 * brings in the rate button. The rate and later buttons both end in Hide, and rating then compares
 * the stars with the store threshold. Delayed steps run under two ids, so that restarting the
 * stars leaves the wait for the later button alone.
 */
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Ratings;

/// <summary>Asks for one to five stars. A good rating opens the store page, if there is one; any answer closes the window.</summary>
public class RateUsWindow : BaseWindow
{
    private const int LEAST_RATE_FOR_STORE = 4;

    internal Button laterButton = null!;
    internal BaseAnimation laterButtonAnimation = null!;
    internal Button rateButton = null!;

    /// <summary>Lowest first, as are the animations that fill them.</summary>
    internal List<Button> starsButton = [];
    internal List<BaseAnimation> starsButtonAnimation = [];
    internal BaseAnimation rateButtonAnimation = null!;
    internal float delayBetweenStar;

    private readonly object laterButtonId = new();
    private readonly object starsId = new();
    /// <summary>
    /// Stays 0 until a star is tapped, then runs from 1.
    /// </summary>
    private int currentRate;
    private bool isRateShow;

    public override void Hide(Action? onComplete = null, bool isNeedDestroy = true)
    {
        // Stars still waiting to fill must not start on a closing window.
        Tweens.Kill(starsId);
        laterButtonAnimation.Hide();
        rateButtonAnimation.Hide();
        base.Hide(onComplete, isNeedDestroy);
    }

    protected override void Created()
    {
        foreach (var (number, star) in starsButton.Index())
        {
            // Each handler captures its own number, counted from 0.
            star.OnClick += () => ChangeStar(number);
        }

        rateButton.OnClick += RateButton_OnClick;
        laterButton.IsEnabled = false;
        // The later button answers only once its entrance is over.
        Tweens.Wait(laterButtonAnimation.ShowTime, () => laterButton.IsEnabled = true).WithId(laterButtonId);
        laterButton.OnClick += () => Hide();
        WindowManager.Instance.HideAllValueBars();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        Tweens.Kill(starsId);
        Tweens.Kill(laterButtonId);
    }

    private void ChangeStar(int number)
    {
        // Fills left from an earlier tap would otherwise light stars above a lower new rating.
        Tweens.Kill(starsId);
        starsButtonAnimation.Hide(isImmediately: true);
        if (!isRateShow)
        {
            isRateShow = true;
            rateButtonAnimation.Show();
        }

        currentRate = number + 1;
        foreach (var (index, fill) in starsButtonAnimation.Take(currentRate).Index())
        {
            // Tapping the third star gives number 2 and a rating of 3; with a delay of 0.1 the
            // fills start at 0.1, 0.2 and 0.3.
            Tweens.Wait((index + 1) * delayBetweenStar, () => fill.Show()).WithId(starsId);
        }
    }

    private void RateButton_OnClick()
    {
        Hide();
        // A rating of 3 just closes the window, while 4 and 5 go on to the store.
        if (currentRate >= LEAST_RATE_FOR_STORE)
        {
            Links.Open(Links.Store);
        }
    }
}
