namespace FinToFur.Game.Ui.Animations;

/// <summary>
/// Fades graphics in and out, calling back once for each. A direction does not end the other: the two then run side by side.
/// </summary>
public sealed class FadeAnimation : LoopDrivingAnimation
{
    internal float beginAlpha;
    internal float endAlpha = 1;
    internal bool isNeedEnableComponent = true;
    internal List<Graphic> graphics = [];
    internal bool canChangeChildren;

    /// <summary>The graphics given, or else the object's own and, with <see cref="canChangeChildren"/>, its active children's.</summary>
    public IReadOnlyList<Graphic> Graphics
    {
        get
        {
            if (graphics.Count == 0)
            {
                graphics = [.. canChangeChildren ? GetAllInChildren<Graphic>() : SceneObject.Components.OfType<Graphic>().Take(1)];
            }

            return graphics;
        }
    }

    protected override bool HasTarget => Graphics.Count > 0;

    protected override void Created()
    {
        base.Created();
        if (setInBegin)
        {
            foreach (var graphic in Graphics)
            {
                graphic.Color = graphic.Color.WithAlpha(beginAlpha);
                graphic.IsEnabled = true;
            }
        }
    }

    protected override void StartShow(Action? callback)
    {
        foreach (var graphic in Graphics)
        {
            Switch(graphic, isOn: true);
            RunShow(graphic.TweenAlpha(endAlpha, ShowUiAnimationInfo.duration), callback);
        }
    }

    protected override void StartHide(bool isImmediately, Action? callback)
    {
        foreach (var graphic in Graphics)
        {
            var fade = graphic.TweenAlpha(beginAlpha, HideUiAnimationInfo.duration).WhenCompleted(() =>
            {
                StopLoops(onlyEnabled: true);
                Switch(graphic, isOn: false);
                callback?.Invoke();
            });
            RunHide(fade, isImmediately);
        }
    }

    private void Switch(Graphic graphic, bool isOn)
    {
        if (isNeedEnableComponent)
        {
            graphic.IsEnabled = isOn;
        }
    }
}
