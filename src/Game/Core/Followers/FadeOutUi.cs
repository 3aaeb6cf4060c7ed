namespace FinToFur.Game.Core.Followers;

/// <summary>Fades a set of graphics in and, after a pause, out again.</summary>
public sealed class FadeOutUi : Component
{
    private static readonly Color Magenta = Color.Hex(0xFF00FF);

    internal float delayBeforeHide;
    internal float hideDuration;
    internal float showDuration;
    internal FadingMode fadingMode;
    internal Color fadedColor;
    internal float fadedAlpha;

    private readonly List<FadingGraphic> fadingGraphics = [];

    public FadingMode Mode
    {
        get => fadingMode;
        set => fadingMode = value;
    }

    /// <summary>The graphic's present colour is the one that it is shown in from now on.</summary>
    public void Add(Graphic graphic) => fadingGraphics.Add(new(graphic, graphic.Color));

    /// <summary>For recipes: registers anew the graphics on the active children, each in its present colour.</summary>
    internal void FillFromChildren()
    {
        fadingGraphics.Clear();
        foreach (var graphic in GetAllInChildren<Graphic>())
        {
            Add(graphic);
        }
    }

    /// <summary>Cancels any fade, also one that is still waiting. The callback comes once for each graphic.</summary>
    public void Show(Action? callback = null)
    {
        Tweens.Kill(this);
        foreach (var (graphic, initialColor) in fadingGraphics)
        {
            graphic.TweenColor(initialColor, showDuration).WithId(this).WhenCompleted(callback);
        }

        if (fadingGraphics.Count > 0)
        {
            Tweens.Wait(showDuration + delayBeforeHide, () => Hide(isImmediate: false)).WithId(this);
        }
    }

    public void Hide(bool isImmediate)
    {
        foreach (var (graphic, initialColor) in fadingGraphics)
        {
            if (isImmediate)
            {
                graphic.Color = Faded(initialColor);
            }
            else
            {
                graphic.TweenColor(Faded(initialColor), hideDuration).WithId(this);
            }
        }
    }

    protected override void Destroyed() => Tweens.Kill(this);

    private Color Faded(Color initialColor) => fadingMode switch
    {
        FadingMode.None => initialColor,
        FadingMode.Color => fadedColor,
        FadingMode.Alpha => initialColor with { A = fadedAlpha },
        _ => Magenta,
    };

    private readonly record struct FadingGraphic(Graphic Graphic, Color InitialColor);
}
