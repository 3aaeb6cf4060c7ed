/*
 * Builds the screen canvas and the window manager that works on it. The layers are passed as
 * arguments from back to front, so moving one changes what covers what. While they are built, As
 * and Its catch the parts that the manager needs, and the chained With call then reads them.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Windows;
using FinToFur.Game.Core.Screens;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Rewards;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Scenes.Managers;

/// <summary>The game's screen canvas. From back to front: windows, 3D objects, currency bars, flying rewards, the transition.</summary>
internal static class WindowManagers
{
    /// <summary>
    /// Without an overlay image a null stands in the place of that layer, and the other layers keep
    /// their order. The canvas itself is caught only after ScreenCanvas returns, so the manager has
    /// to be added after that call. Both value lists name coins first and DNA second.
    /// </summary>
    public static SceneObject Build(RawImage? overlay = null) =>
        ScreenCanvas(
            "Interface",
            sortingOrder: 0,
            AnnouncerLayout.Build(),
            Sheet("Windows").As(out var windows),
            overlay == null ? null : Sheet("Overlay").With(overlay),
            Sheet("Bars").With(new SafeArea()).As(out var bars),
            RewardFlights.Coins().Its(out FlyValueUiController coins),
            RewardFlights.Dna().Its(out FlyValueUiController dna),
            ScreenTransition.Build().Its(out Transition transition))
        .Its(out UiCanvas canvas)
        .With(new TabletCanvasScaler(), new WindowManager
        {
            canvasRectTransform = canvas.RectTransform,
            canvas = canvas,
            windowsPrefabs = WindowTable.Prototypes(),
            windowTransform = windows.Transform,
            transition = transition,
            valueBarPrefabs = [CurrencyBars.Coins, CurrencyBars.Dna],
            valueControllers = [coins, dna],
            coinBarTransform = bars.Transform,
            offsetBetweenBars = CurrencyBars.SPACING,
        });
}
