namespace FinToFur.Game.Core.Screens;

/// <summary>Gives its canvas a wider reference resolution on a tablet-shaped screen.</summary>
public sealed class TabletCanvasScaler : Component
{
    private const float NORMAL_RESOLUTION = 16f / 9;
    private const float ACCURACY = 0.3f;

    /// <summary>The device name of the best-known tablet. The screen's shape decides, so nothing asks for it.</summary>
    public const string IPAD_NAME = "iPad";

    private static readonly Vector2 TABLET_RESOLUTION = new(1440, 1660);

    public static bool IsTablet { get; private set; }

    /// <summary>Whether the screen is now wider than a phone's, whichever canvas asks.</summary>
    public static bool IsTabletShaped => Screen.Height / Screen.Width < NORMAL_RESOLUTION - ACCURACY;

    protected override void Created()
    {
        if (IsTabletShaped)
        {
            Get<CanvasScaler>()!.ReferenceResolution = TABLET_RESOLUTION;
            IsTablet = true;
        }
    }
}
