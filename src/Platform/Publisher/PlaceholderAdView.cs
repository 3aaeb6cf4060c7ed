using System.Globalization;

namespace FinToFur.Platform.Publisher;

/// <summary>The root of a layout that stands in for an ad. A layout sets only the pieces that it has.</summary>
public sealed class PlaceholderAdView : Component
{
    public Text? Countdown { get; set; }

    public Image? Progress { get; set; }

    public Button? CloseButton { get; set; }

    internal void ShowTime(float elapsed, float duration)
    {
        Countdown?.Value = MathF.Ceiling(duration - elapsed).ToString(CultureInfo.InvariantCulture);
        Progress?.FillAmount = elapsed / duration;
    }
}
