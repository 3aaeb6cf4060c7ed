/*
 * Builds the window shown after a lost level and joins its parts to a LoseWindow component. The
 * tree comes first: while the sheet is made, out variables catch the dial's text and band, the
 * hand and both buttons. The component then takes them as its fields, so a part that the window
 * drives must be caught here and passed on.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;

namespace FinToFur.Content.Windows;

/// <summary>A lost level: a revive for a video, against the clock.</summary>
internal static class LoseLayout
{
    public static readonly Template<LoseWindow> Template = new(Build);

    private static SceneObject Build()
    {
        // The knob sits RING_RADIUS above the centre of the "Hand" group, and the group goes to
        // the window as circleRectTransform, so turning the group carries the knob round the ring.
        var window = Sheet(
            nameof(LoseWindow),
            Scrim().Fading(),
            Countdowns.Offer(
                Label("Level failed", TypeSize.TITLE),
                Countdowns.Dial(out var seconds, out var band).Holding(
                    Group("Hand", Picture(Ornaments.Knob(32, Palette.Gold)).At(0, Countdowns.RING_RADIUS)).As(out var hand)),
                Row(20, Picture(Icons.HeartEmpty, 90), Picture(Icons.HeartEmpty, 90), Picture(Icons.HeartEmpty, 90))),
            Countdowns.Accept(VideoSign.Of(BrondelApp.AD_REWARDED_REVIVE, 120), Label("Revive", TypeSize.HERO)).Its(out CustomButton revive),
            Countdowns.Decline(Label("Restart", TypeSize.LARGE)).Its(out CustomButton restart));
        // The animations are gathered from the finished sheet, which is why it is kept in a
        // variable before the component is added.
        return window.With(new LoseWindow
        {
            windowType = WindowType.LoseScreen,
            animations = window.GetAllInChildren<BaseAnimation>(),
            reviveButton = revive,
            tapToRestartButton = restart,
            timeForRestart = 6,
            timerText = seconds,
            circleRectTransform = hand.Rect(),
            circleFillImage = band,
        }).WithTextKeys();
    }
}
