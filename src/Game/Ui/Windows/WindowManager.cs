using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Core.Touches;
using FinToFur.Game.Ui.Ads;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Currencies;
using FinToFur.Game.Ui.Rewards;

namespace FinToFur.Game.Ui.Windows;

/// <summary>Opens and closes the windows, and runs what lies over them: the currency bars, flying rewards, the transition.</summary>
public sealed class WindowManager : Singleton<WindowManager>
{
    private const string IS_RATE_US_SHOWED = "is_rate_us_showed";

    internal RectTransform canvasRectTransform = null!;
    internal UiCanvas canvas = null!;
    internal List<BaseWindow> windowsPrefabs = [];
    internal Transform windowTransform = null!;
    internal SkipButton? skipButton;
    internal Transition? transition;
    internal float offsetBetweenBars;
    internal List<ValueBar> valueBarPrefabs = [];
    internal Transform coinBarTransform = null!;

    /// <summary>One for each bar, in the same order.</summary>
    internal List<FlyValueUiController> valueControllers = [];

    private readonly List<BaseWindow> activeWindows = [];

    /// <summary>The bars by index, 0 the coins and 1 the DNA.</summary>
    private readonly List<ValueBar> currentValueBars = [];

    public UiCanvas Canvas => canvas;

    public RectTransform CanvasRectTransform => canvasRectTransform;

    /// <summary>In the order in which they were opened.</summary>
    public IReadOnlyList<BaseWindow> ActiveWindows => activeWindows;

    public IReadOnlyList<ValueBar> CurrentValueBars => currentValueBars;

    /// <summary>Makes every window but the debug window invisible. They go on working.</summary>
    public bool IsNeedDisableUi
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                activeWindows.ForEach(value ? MakeInvisible : MakeVisible);
            }
        }
    }

    /// <summary>Does nothing, and never calls back, when the type has no template or is open already.</summary>
    public void ShowWindow(WindowType windowType, BaseWindowInfo? windowInfo = null)
    {
        if (Find(windowsPrefabs, windowType) is not { } template || IsWindowActive(windowType))
        {
            return;
        }

        var window = template.Instantiate(windowTransform);
        PutBeneathPopups(window);
        if (IsNeedDisableUi)
        {
            MakeInvisible(window);
        }

        windowInfo ??= new BaseWindowInfo();
        windowInfo.onHided += isDestroyed =>
        {
            if (isDestroyed)
            {
                activeWindows.Remove(window);
            }
        };
        window.Show(windowInfo);
        activeWindows.Add(window);
    }

    /// <summary>The window counts as closed at once. When it is not open, the callback comes inside the call.</summary>
    public void Hide(WindowType windowType, Action? onComplete = null)
    {
        if (Find(activeWindows, windowType) is { } window)
        {
            Close(window, onComplete);
        }
        else
        {
            onComplete?.Invoke();
        }
    }

    public void HideAllActiveWindows()
    {
        foreach (var window in activeWindows.ToArray())
        {
            Close(window, null);
        }
    }

    /// <summary>Also true of a window that hid itself without being destroyed.</summary>
    public bool IsWindowActive(WindowType windowType) => Find(activeWindows, windowType) is not null;

    public void ShowHiddenWindow(WindowType windowType) => Find(activeWindows, windowType)?.Show(null);

    /// <summary>
    /// Asks for a rating, once in an install. The callback tells whether it was this time: it answers true when the window
    /// has hidden, so the game needs a rate-us template.
    /// </summary>
    public void ShowRateUs(Action<bool>? callback)
    {
        if (Preferences.HasKey(IS_RATE_US_SHOWED))
        {
            callback?.Invoke(false);
            return;
        }

        ShowWindow(WindowType.RateUs, new BaseWindowInfo { onHided = _ => callback?.Invoke(true) });
        BrondelController.ShowRateUsPopup();
        Preferences.SetFlag(IS_RATE_US_SHOWED, true);
    }

    public void PlayTransition(Action? shownCallback) => transition?.Play(shownCallback);

    public void ShowSkipButton() => skipButton?.Show();

    public void HideSkipButton(bool isImmediately = false) => skipButton?.Hide(isImmediately);

    /// <summary>An index that has no bar is ignored.</summary>
    public void ChangeCountForValueBar(int index, int count) => currentValueBars.ElementAtOrDefault(index)?.ChangeCount(count);

    /// <summary>Places the bar at its own height, or under the last shown bar before it, and slides it in.</summary>
    public void ShowValueBar(int index, float yOffset = 0)
    {
        if (currentValueBars.ElementAtOrDefault(index) is not { IsShowed: false } bar)
        {
            return;
        }

        float y = bar.BeginPosition.Y + offsetBetweenBars + yOffset;
        for (int i = 0; i < index; i++)
        {
            if (currentValueBars[i].IsShowed)
            {
                y = currentValueBars[i].BeginPosition.Y + yOffset;
            }
        }

        bar.RectTransform.AnchoredPosition = bar.BeginPosition with { Y = y - offsetBetweenBars };
        bar.Show();
    }

    public void HideValueBar(int index, bool isImmediately = false)
    {
        if (currentValueBars.ElementAtOrDefault(index) is { IsShowed: true } bar)
        {
            bar.Hide(isImmediately);
        }
    }

    public void HideAllValueBars(bool isImmediately = false) => currentValueBars.ForEach(bar => bar.Hide(isImmediately));

    /// <summary>
    /// Says that a reward, booked in its balance already, is about to fly into a bar, which counts it in only as its icons
    /// land. An index past the last bar means the last, as for a flight.
    /// </summary>
    public void ExpectOnBar(int index, int amount) => BarAt(index).Expect(amount);

    /// <summary>Flies a reward into a bar. Booking it, whole and before the flight, is up to the caller.</summary>
    public void StartValueCollectedAnimation(
        Vector3 startAnimationPosition,
        int reward,
        CoinAnimationCallbacks coinAnimationCallbacks,
        bool isUiAnimation,
        int coinBarIndex,
        CoinAnimationInfo? newCoinAnimationInfo = null,
        Vector3? newEndPosition = null,
        CoinAnimation? newCoinAnimation = null,
        float? zOffset = null,
        bool isNeedDisableInput = false,
        bool canSpeedUpOnTouch = false)
    {
        int index = Math.Clamp(coinBarIndex, 0, currentValueBars.Count - 1);
        var bar = currentValueBars[index];

        // A reward booked only once it has landed, as a mission's, counts itself in, and must not count in another's.
        bool isBooked = bar.IsExpecting;
        coinAnimationCallbacks.onEndFly += share =>
        {
            if (isBooked)
            {
                bar.Land(share);
            }

            bar.ValueCollected();
        };
        valueControllers[index].StartCoinAnimation(
            startAnimationPosition,
            newEndPosition ?? (isUiAnimation ? bar.CoinPosition : bar.GetCoinWorldPoint(zOffset)),
            reward,
            coinAnimationCallbacks,
            newCoinAnimationInfo,
            newCoinAnimation,
            isUiAnimation,
            isNeedDisableInput,
            canSpeedUpOnTouch);
    }

    protected override void Created()
    {
        TouchManager.OnDebug += TouchManager_OnDebug;
        valueBarPrefabs.ForEach(template => currentValueBars.Add(template.Instantiate(coinBarTransform)));
    }

    protected override void Destroyed() => TouchManager.OnDebug -= TouchManager_OnDebug;

    private void PutBeneathPopups(BaseWindow window)
    {
        if (window.isStayingOnTop)
        {
            return;
        }

        var place = window.Transform;
        foreach (var open in activeWindows)
        {
            if (open.Exists() && open.isStayingOnTop && open.Transform.Parent == place.Parent)
            {
                place.SiblingIndex = Math.Min(place.SiblingIndex, open.Transform.SiblingIndex);
            }
        }
    }

    private ValueBar BarAt(int index) => currentValueBars[Math.Clamp(index, 0, currentValueBars.Count - 1)];

    private static BaseWindow? Find(List<BaseWindow> windows, WindowType windowType)
    {
        foreach (var window in windows)
        {
            if (window.WindowType == windowType)
            {
                return window;
            }
        }

        return null;
    }

    private static void MakeInvisible(BaseWindow window)
    {
        if (window.WindowType != WindowType.DebugScreen)
        {
            window.SceneObject.Add(new CanvasGroup { Alpha = 0 });
        }
    }

    private static void MakeVisible(BaseWindow window)
    {
        if (window.WindowType != WindowType.DebugScreen)
        {
            window.Get<CanvasGroup>()?.Destroy();
        }
    }

    private void Close(BaseWindow window, Action? onComplete)
    {
        // Unlisted first: a hide without animations calls back at once, and the callback may open the same type again.
        if (activeWindows.Remove(window))
        {
            window.Hide(onComplete, isNeedDestroy: true);
        }
    }

    private void TouchManager_OnDebug() => ShowWindow(WindowType.DebugScreen);
}
