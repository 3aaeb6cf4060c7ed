/*
 * Runs a bonus level's display from intro to teardown. Init stores the joystick and subscribes to
 * BonusLevelController, and must come before Show, which uses that joystick. Show holds the
 * controls off and starts three independent waits: one gives the controls back, the others raise
 * the events for the coin counter and the countdown. The controller's events drive the clock and
 * the fever animations. The waits carry this object as their id, so Destroyed can cancel them
 * together.
 */
using System.Globalization;
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Touches;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Animations.Loops;
using FinToFur.Game.Ui.Debugging;

namespace FinToFur.Game.Ui.Hud;

/// <summary>A bonus level's display: an intro during which the controls are held off, the clock, and the fever.</summary>
public sealed class BonusLevelUIController : Component
{
    internal Text timeText = null!;
    internal List<BaseAnimation> showOnBonusLevel = [];
    internal float activateControllsTime;
    internal float showCoinsCounter;
    internal float startCountDownTime;
    internal float superCreatureActivateControllsTime;
    internal float superCreatureshowCoinsCounter;
    internal float superCreaturestartCountDownTime;
    internal List<BaseAnimation> showOnCreatureLevel = [];
    internal List<BaseAnimation> feverModeAnimations = [];
    internal List<BaseLoopAnimation> feverLoopAnimations = [];
    internal bool isFirstOnStart;
    internal List<SceneObject> firstVariant = [];
    internal List<SceneObject> secondVariant = [];

    private SceneObject joyStick = null!;
    /// <summary>
    /// Null until the first update, so that even a first time of zero is written to the text.
    /// </summary>
    private int? shownSeconds;

    public static event Action? OnBonusLevelUIShow;

    /// <summary>The countdown may run.</summary>
    public static event Action? OnBonusLevelTitleHide;

    /// <summary>The coin counter may be shown.</summary>
    public static event Action? OnBonusUICountDownReady;

    /// <summary>
    /// Call it once: a second call would subscribe each handler twice, while Destroyed removes one
    /// subscription of each.
    /// </summary>
    public void Init(SceneObject joystick)
    {
        joyStick = joystick;
        BonusLevelController.OnBonusLevelTimeChange += UpdateBonusLevelTime;
        BonusLevelController.OnFeverModeStart += BonusLevelController_OnFeverModeStart;
        BonusLevelController.OnBonusLevelEnd += BonusLevelController_OnBonusLevelEnd;
    }

    public void Show()
    {
        joyStick.SetActive(false);
        // The hold is taken in this object's name, and ActivateControls or Destroyed gives it back
        // with the same object.
        TouchManager.DisableInput(this);
        OnBonusLevelUIShow?.Invoke();

        // Read once, so that the animations and all three times belong to the same flavour of
        // intro.
        bool isAfterLevel = BonusLevelController.Instance.IsBonusLevelAfterLevelEnd;
        (isAfterLevel ? showOnBonusLevel : showOnCreatureLevel).ForEach(PlayOrHide);
        Tweens.Wait(isAfterLevel ? activateControllsTime : superCreatureActivateControllsTime, ActivateControls).WithId(this);
        Tweens.Wait(isAfterLevel ? showCoinsCounter : superCreatureshowCoinsCounter, () => OnBonusUICountDownReady?.Invoke()).WithId(this);
        Tweens.Wait(isAfterLevel ? startCountDownTime : superCreaturestartCountDownTime, () => OnBonusLevelTitleHide?.Invoke()).WithId(this);
    }

    public void UpdateBonusLevelTime(float newTime)
    {
        // Cuts the fraction off and stops at zero: 75.9 gives 75, shown as 1:15, and -0.3 gives
        // 0:00.
        int seconds = (int)MathF.Max(newTime, 0);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            var time = TimeSpan.FromSeconds(seconds);
            timeText.Value = string.Format(CultureInfo.InvariantCulture, "{0:D1}:{1:D2}", time.Minutes, time.Seconds);
        }
    }

    protected override void Started() => ChooseVariant(isFirstOnStart);

    protected override void Update()
    {
        // The list pattern also fails on an empty first variant, whose first part is needed below
        // to tell which variant is on.
        if (!DebugKeys.WentDown(Key.C) || firstVariant is not [var first, ..])
        {
            return;
        }

        // An active first part means the first variant is on, so the second is chosen; the loop
        // gets the parts just switched on.
        foreach (var part in ChooseVariant(isFirst: !first.IsActiveSelf))
        {
            var tint = part.Get<ColorAnimation>();
            tint?.Hide(isImmediately: true);
            tint?.Show();
        }
    }

    protected override void Destroyed()
    {
        // Otherwise a wait could still fire and touch the joystick after this object is gone.
        Tweens.Kill(this);
        BonusLevelController.OnBonusLevelTimeChange -= UpdateBonusLevelTime;
        BonusLevelController.OnFeverModeStart -= BonusLevelController_OnFeverModeStart;
        BonusLevelController.OnBonusLevelEnd -= BonusLevelController_OnBonusLevelEnd;

        // The wait that would have given the input back may just have been killed.
        if (TouchManager.IsInstanceExist)
        {
            TouchManager.EnableInput(this);
        }
    }

    private static void PlayOrHide(BaseAnimation animation)
    {
        // An animation with a show time of about zero is hidden at this moment; one with 0.3, say,
        // is played.
        if (Maths.Approximately(animation.ShowTime, 0))
        {
            animation.Hide();
        }
        else
        {
            animation.Play();
        }
    }

    private List<SceneObject> ChooseVariant(bool isFirst)
    {
        firstVariant.ForEach(part => part.SetActive(isFirst));
        secondVariant.ForEach(part => part.SetActive(!isFirst));
        return isFirst ? firstVariant : secondVariant;
    }

    private void ActivateControls()
    {
        joyStick.SetActive(true);
        TouchManager.EnableInput(this);
    }

    private void BonusLevelController_OnFeverModeStart()
    {
        feverModeAnimations.ForEach(PlayOrHide);
        feverLoopAnimations.ForEach(loop => loop.StartAnimation());
    }

    private void BonusLevelController_OnBonusLevelEnd() => feverLoopAnimations.ForEach(loop => loop.StopAnimation());
}
