using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;

namespace FinToFur.Content.Windows;

/// <summary>Tells the player that the data folder takes no writes. It lies over everything for a while and stops no press.</summary>
internal static class SaveNotice
{
    // Long enough to outlast the splash, under which the fault usually comes to light.
    private const float SECONDS = 9;

    // Under the top bar and a mission's card, and left of the doors of the menu, so that it hides no control; on every
    // shape of screen the world shows there.
    private const float WIDTH = 780;
    private const float HEIGHT = 250;
    private const float TOP = 360;

    // A template, so that the content check reaches its texts as it does every window's.
    private static readonly Template Notice = new(Build);

    public static void Show()
    {
        var notice = Notice.Root.Instantiate();
        notice.KeepAcrossScenes();
        notice.Destroy(SECONDS);
    }

    private static SceneObject Build() => ScreenCanvas(
        nameof(SaveNotice),
        SortingOrders.NOTICE,
        Panels.Card(
                WIDTH,
                HEIGHT,
                Palette.Red,
                Label("Progress can't be saved", TypeSize.LARGE).Boxed(WIDTH - 80).At(0, 56),
                Label("The game's data folder can't be written to", TypeSize.CAPTION).Boxed(WIDTH - 120, lines: 2).At(0, -38))
            .Pinned(Alignment.Top, Measures.MARGIN + WIDTH / 2 - 540, -TOP - HEIGHT / 2))
        .WithTextKeys();
}
