/*
 * Builds the window that offers a completed super creature's level, from the backdrop, poster and
 * main button of StagePoster and a second button for later. The out variables filled while the
 * sheet is made go into the YouCanPlaySuperCreatureWindow added to it, which also gets the
 * poster's title, left empty here, as levelNameText.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Windows.StagePoster;

namespace FinToFur.Content.Windows;

/// <summary>Tells that a super creature is whole, over its home ground alive, and offers its own level now or later.</summary>
internal static class PlaySuperCreatureLayout
{
    /// <summary>
    /// The animations are listed by hand, so a new animated part has to be added to the list as
    /// well. The second button stands 190 below PRIMARY_Y and follows that constant. The window
    /// takes the play button's inner Button, but the later button as a whole CustomButton.
    /// </summary>
    public static readonly Template<YouCanPlaySuperCreatureWindow> Template = new(() => Sheet(
            nameof(YouCanPlaySuperCreatureWindow),
            Backdrop(Palette.Gold).Its(out BaseAnimation backdrop),
            Poster(
                Palette.Violet,
                title: Readout("", TypeSize.TITLE).Its(out Text name),
                remark: Row(14, Picture(Icons.Star, 76), Label("Super creature complete!", TypeSize.BODY).OnPaper()),
                caption: Label("30 seconds of coins", TypeSize.LARGE)).Its(out BaseAnimation poster),
            Main(Palette.Green, Label("Play", TypeSize.HERO)).Its(out CustomButton play),
            Secondary(420, Palette.Blue, Label("Later", TypeSize.LARGE))
                .At(0, PRIMARY_Y - 190).Popping(0.35f).Its(out CustomButton later))
        .With(new YouCanPlaySuperCreatureWindow
        {
            windowType = WindowType.PlayInSuperCreatureScreen,
            animations = [backdrop, poster, play.ShowHideAnimation!, later.ShowHideAnimation!],
            continueButton = play.Button,
            levelNameText = name,
            laterCustomButton = later,
        })
        .WithTextKeys());
}
