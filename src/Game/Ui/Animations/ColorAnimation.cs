namespace FinToFur.Game.Ui.Animations;

/// <summary>Changes its object's graphic between its own colour and a given one.</summary>
public sealed class ColorAnimation : BaseAnimation
{
    internal Color color;

    /// <summary>Whether the given colour is the shown one; otherwise it is the hidden one, and the graphic begins in it.</summary>
    internal bool isEndColor;

    private Graphic? graphic;
    private Color startColor;
    private Color endColor;

    protected override bool HasTarget => graphic.Exists();

    protected override void Created()
    {
        graphic = Get<Graphic>();
        if (graphic is not null)
        {
            (startColor, endColor) = isEndColor ? (graphic.Color, color) : (color, graphic.Color);
            graphic.Color = startColor;
        }
    }

    protected override void StartShow(Action? callback) =>
        SetInfo(graphic!.TweenColor(endColor, ShowUiAnimationInfo.duration).WhenCompleted(callback), ShowUiAnimationInfo);

    protected override void StartHide(bool isImmediately, Action? callback) =>
        RunHide(graphic!.TweenColor(startColor, HideUiAnimationInfo.duration).WhenCompleted(callback), isImmediately);
}
