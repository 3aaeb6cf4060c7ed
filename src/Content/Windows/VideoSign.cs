using FinToFur.Content.Art.Interface;
using FinToFur.Game.Ui.Ads;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Windows;

/// <summary>
/// The icon of a button that plays a video. It turns into a spinner with a countdown while no video is ready, and the icon
/// itself spins instead where the device had no network as it appeared.
/// </summary>
internal static class VideoSign
{
    public static SceneObject Of(AdsButtonType type, float size) => Build(type, "", size);

    public static SceneObject Of(string placement, float size) => Build(AdsButtonType.None, placement, size);

    private static SceneObject Build(AdsButtonType type, string placement, float size) => Group(
            nameof(VideoSign),
            Picture(Icons.Video, size).Its(out Image icon).With(new AdsIcon { adsSprite = Icons.Video, loadingSprite = Icons.Spinner }),
            Group(
                "Waiting",
                Picture(Icons.Spinner, size).As(out var spinner),
                Labels.Readout("", TypeSize.BODY).At(0, 2).Its(out Text seconds)).As(out var waiting))
        .Sized(size, size)
        .With(new AdsImage
        {
            adsButtonType = type,
            place = placement,
            adsImage = icon,
            noAdsGroup = waiting,
            loadImageRectTransform = spinner.Rect(),
            timerText = seconds,
        });
}
