using System.Globalization;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Currencies;

/// <summary>
/// A balance that slides in from the right edge. It is anchored to the top right corner, and shows the balance that it is
/// given less whatever of it is still flying in.
/// </summary>
public class ValueBar : CanvasElement
{
    public const int COINS = 0;
    public const int DNA = 1;

    internal Text coinText = null!;
    internal Transform coinTransform = null!;
    internal RectTransform coinRectTransform = null!;
    internal float endScale = 1.2f;
    internal AnimationInfo bounceAnimationInfo = new();
    internal AnimationInfo bounceHideAnimationInfo = new();
    internal AnimationInfo showAnimationInfo = new();
    internal float xOffset;
    internal bool isNeedDisableOnHide = true;

    private readonly object coinCollectedId = new();
    private bool isShowed;
    private int balance;

    /// <summary>Booked in the balance already, and still on its way to the bar.</summary>
    private int arriving;

    /// <summary>Whether a reward that is booked already is still to land.</summary>
    public bool IsExpecting => arriving > 0;

    /// <summary>Where the bar waits, off screen.</summary>
    public Vector2 BeginPosition { get; private set; }

    public bool IsShowed => isShowed;

    public RectTransform CoinTransform => coinRectTransform;

    public Vector3 CoinPosition => coinTransform.Position;

    public Vector3 CoinScreenPosition => new(Screen.Size + RectTransform.AnchoredPosition + coinRectTransform.AnchoredPosition, 0);

    /// <summary>Where the icon will be once the bar has slid in.</summary>
    public Vector3 CoinViewPortPosition
    {
        get
        {
            var canvasSize = WindowManager.Instance.CanvasRectTransform.Size;
            var shownPosition = RectTransform.AnchoredPosition with { X = ShownX };
            return new Vector3((canvasSize + shownPosition + coinRectTransform.AnchoredPosition) / canvasSize, 0);
        }
    }

    private float ShownX => BeginPosition.X - xOffset;

    /// <summary>The point behind the shown icon at a depth from the main camera; by default, as far as that is from z = 0.</summary>
    public Vector3 GetCoinWorldPoint(float? depth)
    {
        var camera = Camera.Main!;
        return camera.ViewportToWorldPoint(CoinViewPortPosition with { Z = depth ?? -camera.Transform.Position.Z });
    }

    /// <summary>The balance to show, of which whatever is expected is left out until it lands.</summary>
    public void ChangeCount(int count)
    {
        balance = count;
        ShowCount();
    }

    /// <summary>An amount that is in the balance already and is about to fly in: the bar leaves it out until it lands.</summary>
    public void Expect(int amount)
    {
        arriving += Math.Max(amount, 0);
        ShowCount();
    }

    /// <summary>A share of what was expected has landed. A bar that expects nothing is left as it is.</summary>
    public void Land(int share)
    {
        if (arriving > 0)
        {
            arriving = Math.Max(arriving - share, 0);
            ShowCount();
        }
    }

    public void Show()
    {
        ShowCount();
        SceneObject.SetActive(true);
        isShowed = true;
        SlideTo(ShownX);
    }

    public virtual void Hide(bool isImmediately = false)
    {
        // A flight that was expected but never set off must not hold the bar short the next time that it shows.
        arriving = 0;
        isShowed = false;
        SlideTo(BeginPosition.X).WhenCompleted(Park);
        if (isImmediately)
        {
            Tweens.Complete(this);
        }
    }

    /// <summary>Bounces as an icon arrives. Arrivals in quick succession run into one bounce.</summary>
    public virtual void ValueCollected()
    {
        Tweens.Kill(coinCollectedId);
        ScaleTo(endScale, bounceAnimationInfo).WhenCompleted(() => ScaleTo(1, bounceHideAnimationInfo));
    }

    protected override void Created()
    {
        BeginPosition = RectTransform.AnchoredPosition;
        Park();
    }

    protected override void Destroyed()
    {
        Tweens.Kill(this);
        Tweens.Kill(coinCollectedId);
    }

    private void ShowCount() => coinText.Value = (balance - arriving).ToString(CultureInfo.InvariantCulture);

    private void Park()
    {
        if (isNeedDisableOnHide)
        {
            SceneObject.SetActive(false);
        }
    }

    private ValueTween<float> SlideTo(float x)
    {
        Tweens.Kill(this);
        return RectTransform.TweenAnchoredX(x, showAnimationInfo.duration).WithEase(showAnimationInfo.curve).WithId(this);
    }

    private ValueTween<Vector3> ScaleTo(float scale, AnimationInfo info) =>
        Transform.TweenScale(scale, info.duration).WithEase(info.curve).WithId(coinCollectedId);
}
