using FinToFur.Game.Core.Touches;

namespace FinToFur.Game.Ui.Hud;

/// <summary>Opens a bonus level: holds the controls off for its intro, and tells the rules when to count coins and seconds.</summary>
public sealed class BonusLevelUIController : Component
{
    internal float activateControllsTime;
    internal float showCoinsCounter;
    internal float startCountDownTime;

    private SceneObject joyStick = null!;

    public static event Action? OnBonusLevelUIShow;

    public static event Action? OnBonusLevelTitleHide;

    public static event Action? OnBonusUICountDownReady;

    public void Init(SceneObject joystick) => joyStick = joystick;

    public void Show()
    {
        joyStick.SetActive(false);
        TouchManager.DisableInput(this);
        OnBonusLevelUIShow?.Invoke();
        Tweens.Wait(activateControllsTime, ActivateControls).WithId(this);
        Tweens.Wait(showCoinsCounter, () => OnBonusUICountDownReady?.Invoke()).WithId(this);
        Tweens.Wait(startCountDownTime, () => OnBonusLevelTitleHide?.Invoke()).WithId(this);
    }

    protected override void Destroyed() => Tweens.Kill(this);

    private void ActivateControls()
    {
        joyStick.SetActive(true);
        TouchManager.EnableInput(this);
    }
}
