namespace FinToFur.Platform.Canvas;

/// <summary>Scales a screen canvas so that a layout made for the reference resolution just fits the screen.</summary>
public sealed class CanvasScaler : Component
{
    private UiCanvas? canvas;

    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            if (canvas.Exists())
            {
                canvas.FitToScreen();
            }
        }
    } = new(1080, 1920);

    internal float ScaleFactor => Math.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);

    protected internal override void Created()
    {
        canvas = Get<UiCanvas>();
        canvas?.FitToScreen();
    }
}
