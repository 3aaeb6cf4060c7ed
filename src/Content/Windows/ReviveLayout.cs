using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>How close the player came, a clock, and a way out that shows itself a little later.</summary>
internal static class ReviveLayout
{
    public static readonly Template<BaseReviveWindow> Template = new(Build);

    private static SceneObject Build()
    {
        var window = Sheet(
            "ReviveWindow",
            Scrim().Fading(),
            Panel(
                860,
                Countdowns.Dial(out var seconds, out var band).Holding(Countdowns.Highlight(out var shine))
                    .At(0, 60).Pressable(out var dial),
                Well(130, Readout("{0}% completed", TypeSize.LARGE).OnPaper().Its(out Text percent)).At(0, -275),
                Ribbon(760, Palette.Violet, Label("So close!", TypeSize.TITLE))).At(0, 190).Popping(),
            Buttons.Primary(Palette.Green, Label("Continue", TypeSize.HERO)).At(0, -400).Popping(0.1f).Breathing().Its(out Button proceed),
            Group("Restart", Label("No, thanks", TypeSize.LARGE).Tinted(Palette.White.WithAlpha(0)).Its(out Text restartText))
                .Sized(480, Measures.SECONDARY_HEIGHT).At(0, -590).Popping().Pressable(out var restart));
        return window.With(new BaseReviveWindow
        {
            windowType = WindowType.ReviveScreen,
            animations = window.GetAllInChildren<BaseAnimation>(),
            restartButton = restart,
            continueButton = proceed,
            continueCircleButton = dial,
            restartText = restartText,
            restartTextAlfa = 1,
            percentText = percent,
            timerText = seconds,
            timerImage = shine,
            timerShadowImage = band,
        }).WithTextKeys();
    }

    private static SceneObject Pressable(this SceneObject element, out Button button) =>
        element.With(new HitArea().As(out var area), new Button { TargetGraphic = area }.As(out button));
}
