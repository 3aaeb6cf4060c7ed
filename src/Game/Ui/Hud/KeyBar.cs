using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Hud;

/// <summary>The display of the level's chest key, which waits off screen at the right edge.</summary>
public sealed class KeyBar : CanvasElement
{
    internal float yOffsetForMission;
    internal AnimationInfo showHideAnimationInfo = new();

    private float beginXPosition;

    public void Hide(bool isImmediately)
    {
        Tweens.Kill(this);
        showHideAnimationInfo.Setup(RectTransform.TweenAnchoredX(beginXPosition, showHideAnimationInfo.duration), this);
        if (isImmediately)
        {
            Tweens.Complete(this);
        }
    }

    /// <summary>Makes room for the mission popup.</summary>
    public void PlaceDownForMission() => RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { Y = yOffsetForMission };

    protected override void Started() => beginXPosition = RectTransform.AnchoredPosition.X;

    protected override void Destroyed() => Tweens.Kill(this);
}
