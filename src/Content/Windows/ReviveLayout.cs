/*
 * Builds the window that offers to continue a failed run, with a countdown dial, an accepting
 * button and a declining one. Build assembles the tree first, then reads its animations back and
 * attaches the window component.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;

namespace FinToFur.Content.Windows;

/// <summary>How close the player came, a clock, and a way out that shows itself a little later.</summary>
internal static class ReviveLayout
{
    public static readonly Template<BaseReviveWindow> Template = new(Build);

    private static SceneObject Build()
    {
        // Kept in a variable because the component below searches the finished tree. The declining
        // label starts with zero alpha, and restartTextAlfa gives the window the value 1 for it.
        var window = Sheet(
            "ReviveWindow",
            Scrim().Fading(),
            Countdowns.Offer(
                Label("So close!", TypeSize.TITLE),
                Countdowns.Dial(out var seconds, out var band).Holding(Countdowns.Highlight(out var shine)).Pressable(out var dial),
                PaperLabel("{0}% completed", TypeSize.LARGE).Its(out Text percent)),
            Countdowns.Accept(Picture(Icons.Heart, 120), Label("Continue", TypeSize.HERO)).Its(out Button proceed),
            Countdowns.Decline(Label("No, thanks", TypeSize.LARGE).Tinted(Palette.White.WithAlpha(0)).Its(out Text restartText))
                .Its(out Button restart));
        // Animations are gathered from the children, so one added to the tree above joins the list
        // by itself.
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

    /// <summary>
    /// Arguments run left to right, so the hit area exists before the button takes it as its
    /// target.
    /// </summary>
    private static SceneObject Pressable(this SceneObject element, out Button button) =>
        element.With(new HitArea().As(out var area), new Button { TargetGraphic = area }.As(out button));
}
