namespace FinToFur.Platform.Canvas;

/// <summary>The root of a tree of graphics. One nested in another keeps its place there but is drawn in its own sorting order.</summary>
public sealed class UiCanvas : CanvasElement
{
    /// <summary>Only the outermost canvas decides.</summary>
    public CanvasSpace Space { get; set; }

    /// <summary>Higher orders are drawn later and pressed first. Of equal ones, the canvas enabled last is on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Takes presses even while the event system is off: for what interrupts the game from outside.</summary>
    public bool IsAlwaysInteractive { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Root.Get<CanvasScaler>()?.ScaleFactor ?? 1;

    internal UiCanvas Root => Transform.Parent?.GetInParents<UiCanvas>()?.Root ?? this;

    internal void FitToScreen()
    {
        if (Space == CanvasSpace.Screen && Root == this)
        {
            var screen = Screen.Size;
            float scale = ScaleFactor;
            RectTransform.Size = screen / scale;
            RectTransform.LocalScale = new Vector3(scale);
            RectTransform.Position = new Vector3(screen * RectTransform.Pivot, 0);
        }
    }

    protected internal override void Created() => FitToScreen();

    protected internal override void Enabled() => Engine.Current.Canvases.Add(this);

    protected internal override void Disabled() => Engine.Current.Canvases.Remove(this);
}
