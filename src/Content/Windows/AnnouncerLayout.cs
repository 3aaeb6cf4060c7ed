using FinToFur.Content.Art.Interface;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Scores;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Windows;

/// <summary>The "+1" that leaps from each bite.</summary>
internal static class AnnouncerLayout
{
    private static readonly Template<AnnouncerElement> Label = new(BuildLabel);

    // A bite happens at the player's mouth, so the label starts to one side, clear of the face, and drifts on outwards rather
    // than up, into the counter and the hearts over the player's head.
    public static SceneObject Build() =>
        Sheet(nameof(AnnouncerController)).With(new AnnouncerController { announcerElementPrefab = Label, announcerOffset = new(180, -60) });

    private static SceneObject BuildLabel()
    {
        var pop = new ScaleAnimation
        {
            setInBegin = true,
            showUiAnimationInfo = new() { duration = 0.2f, curve = Curve.Overshoot },
            hideUiAnimationInfo = new() { delay = 0.35f, duration = 0.2f, curve = Curve.Anticipate },
        };
        var rise = new LocalMoveAnimation
        {
            offset = new Vector2(150, 70),
            useHide = false,
            showUiAnimationInfo = new() { duration = 0.75f, curve = Curve.EaseOut },
        };
        var label = Group(
            nameof(AnnouncerElement),
            Labels.Readout("+1", TypeSize.TITLE).Tinted(Palette.Gold.Light).Tilted(-8).With(pop).Its(out Text count));
        return label.Pinned(Alignment.BottomLeft).With(rise, new AnnouncerElement
        {
            showHideAnimations = [pop, rise],
            announcerRectTransform = label.Rect(),
            countText = count,
            specialFontSize = 104,
        });
    }
}
