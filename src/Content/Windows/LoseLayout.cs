using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>A lost level: a revive for a video, against the clock.</summary>
internal static class LoseLayout
{
    public static readonly Template<LoseWindow> Template = new(Build);

    private static SceneObject Build()
    {
        var window = Sheet(
            nameof(LoseWindow),
            Scrim().Fading(),
            Panel(
                700,
                Countdowns.Dial(out var seconds, out var band).At(0, -30).Holding(
                    Group("Hand", Picture(Ornaments.Knob(32, Palette.Gold)).At(0, Countdowns.RING_RADIUS)).As(out var hand)),
                Ribbon(760, Palette.Red, Label("Level failed", TypeSize.TITLE))).At(0, 180).Popping(),
            Primary(Palette.Gold, VideoSign.Of(BrondelApp.AD_REWARDED_REVIVE, 120), Label("Revive", TypeSize.HERO))
                .At(0, -330).Popping(0.1f).Breathing().Its(out CustomButton revive),
            Secondary(480, Palette.Blue, Picture(Icons.Restart, 72), Label("Restart", TypeSize.LARGE))
                .At(0, -530).Popping(0.2f).Its(out CustomButton restart));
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
