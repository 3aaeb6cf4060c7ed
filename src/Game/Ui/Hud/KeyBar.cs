using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Meta.Keys;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Ui.Hud;

/// <summary>
/// The display of the level's chest key. It waits off screen at the right edge, slides in when the key is picked up, and
/// catches the flying key with a pop. It tells the key where on the screen to fly.
/// </summary>
public sealed class KeyBar : CanvasElement
{
    internal RectTransform keyRectTransform = null!;
    internal BaseAnimation showKeyAnimation = null!;
    internal EffectHandler? collectEffectHandler;
    internal float xOffset;
    internal float yOffsetForMission;
    internal AnimationInfo showHideAnimationInfo = new();

    private float beginXPosition;

    public static event Action? OnMoveKeyBarDown;

    /// <summary>The screen point where the flying key lands, with z 0.</summary>
    public static Vector3 KeyPosition { get; set; }

    public bool IsKeyShown => showKeyAnimation.IsShow;

    public void Show()
    {
        SceneObject.SetActive(true);
        Tweens.Kill(this);
        showHideAnimationInfo.Setup(RectTransform.TweenAnchoredX(beginXPosition - xOffset, showHideAnimationInfo.duration), this);
    }

    public void Hide(bool isImmediately)
    {
        Tweens.Kill(this);
        showHideAnimationInfo.Setup(RectTransform.TweenAnchoredX(beginXPosition, showHideAnimationInfo.duration), this);
        if (isImmediately)
        {
            Tweens.Complete(this);
        }
    }

    /// <summary>Makes room for the mission popup, and re-aims a key that is on its way.</summary>
    public void PlaceDownForMission()
    {
        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { Y = yOffsetForMission };
        KeyPosition = ComputeKeyPosition();
        OnMoveKeyBarDown?.Invoke();
    }

    protected override void Created()
    {
        ChestKeySpawner.OnKeyPickUp += ChestKeySpawner_OnKeyPickUp;
        ChestKeySpawner.OnFlightToBar += ChestKeySpawner_OnFlightToBar;
    }

    protected override void Started() => SetOnCorrectPlace();

    protected override void Destroyed()
    {
        ChestKeySpawner.OnKeyPickUp -= ChestKeySpawner_OnKeyPickUp;
        ChestKeySpawner.OnFlightToBar -= ChestKeySpawner_OnFlightToBar;
        Tweens.Kill(this);
    }

    // Where the icon will be once the bar has slid in, in screen pixels whatever the canvas's scale.
    private Vector3 ComputeKeyPosition()
    {
        float slide = (beginXPosition - xOffset - RectTransform.AnchoredPosition.X) * RectTransform.WorldScale.X;
        var icon = keyRectTransform.WorldRect.Center;
        return new(icon.X + slide, icon.Y, 0);
    }

    private void SetOnCorrectPlace()
    {
        beginXPosition = RectTransform.AnchoredPosition.X;
        KeyPosition = ComputeKeyPosition();
        keyRectTransform.LocalScale = Vector3.Zero;
    }

    private void ChestKeySpawner_OnKeyPickUp() => Show();

    private void ChestKeySpawner_OnFlightToBar()
    {
        ChestKeySpawner.OnFlightToBar -= ChestKeySpawner_OnFlightToBar;
        showKeyAnimation.Show();
        collectEffectHandler?.PlayLoopingEffect(false);
    }
}
