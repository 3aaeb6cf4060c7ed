namespace FinToFur.Game.Core.Screens;

/// <summary>Gives its canvas a wider reference resolution on a tablet-shaped screen.</summary>
public sealed class TabletCanvasScaler : Component
{
    private const float NORMAL_RESOLUTION = 16f / 9;
    private const float ACCURACY = 0.3f;

    private static readonly Vector2 TABLET_RESOLUTION = new(1440, 1660);

    public static bool IsTablet { get; private set; }

    protected override void Created()
    {
        if (Screen.Height / Screen.Width < NORMAL_RESOLUTION - ACCURACY)
        {
            Get<CanvasScaler>()!.ReferenceResolution = TABLET_RESOLUTION;
            IsTablet = true;
        }
    }
}
