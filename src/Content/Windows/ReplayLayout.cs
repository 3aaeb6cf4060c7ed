/*
 * Builds the window that sends the player back to the beginning: a backdrop, a poster that drops
 * in and one button to continue. The parts are created first and caught in out variables, from
 * which the PreviewStateWindow is then filled.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Meta.Replays;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Windows.StagePoster;

namespace FinToFur.Content.Windows;

/// <summary>Sends a player who is short of DNA back to the first stage.</summary>
internal static class ReplayLayout
{
    /// <summary>
    /// The button's own entrance joins the list beside the backdrop and the poster. The exclamation
    /// mark only quiets the compiler, so Main has to supply a button that carries an animation.
    /// </summary>
    public static readonly Template<PreviewStateWindow> Template = new(() => Sheet(
            nameof(PreviewStateWindow),
            Backdrop(Palette.Blue).Its(out BaseAnimation backdrop),
            Poster(
                Palette.Blue,
                title: Label("Play again", TypeSize.TITLE),
                remark: Row(14, Picture(Icons.Dna, 76), PaperLabel("Collect DNA to evolve", TypeSize.BODY)),
                caption: Label("Back to the beginning", TypeSize.LARGE), dropsIn: true).Its(out BaseAnimation poster),
            Main(Palette.Green, Label("Continue", TypeSize.HERO)).Its(out CustomButton proceed))
        .With(new PreviewStateWindow
        {
            windowType = WindowType.NeedReplayScreen,
            animations = [backdrop, poster, proceed.ShowHideAnimation!],
            continueButton = proceed.Button,
        })
        .WithTextKeys());
}
