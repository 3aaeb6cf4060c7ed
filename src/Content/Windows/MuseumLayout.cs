/*
 * Builds the museum window in two layers on one sheet: an unseen area that takes drags, and over
 * it the controls, kept within a SafeArea. Plate and CoinsOffer make the two compound pieces and
 * return their inner texts, bar and animations through out parameters. All these parts end up in
 * the fields of one SuperCreatureRoomWindow, added after the tree is built. The buttons to buy, to
 * play and to play for a video lie on the same spot at the foot, so they cover one another when
 * shown together.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Screens;
using FinToFur.Game.Core.Touches;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>
/// The museum's controls over its hall: back, the offer of coins for a video and a close look at the top, above the arch,
/// arrows at the sides, and at the foot a plate with the creature's name and parts, over the button that buys the next part or
/// plays the creature.
/// </summary>
internal static class MuseumLayout
{
    /// <summary>
    /// Counted up from the bottom edge, as BUTTON_Y is. The plate stands 430 − 170 = 260 above the
    /// buttons, and the card with the waiting time is placed between them, at 170 + 150 = 320, so a
    /// change to either constant shifts these gaps.
    /// </summary>
    private const float PLATE_Y = 430;
    /// <summary>
    /// Shared by the three buttons at the foot and used for the waiting time's card as well, so
    /// changing it moves all four together.
    /// </summary>
    private const float BUTTON_Y = 170;
    /// <summary>
    /// Counted from the middle of the side edges; both arrows use it, with x of 100 and −100, so
    /// they stay level and mirror each other.
    /// </summary>
    private const float ARROW_Y = 120;

    public static readonly Template<SuperCreatureRoomWindow> Template = new(Build);

    /// <summary>
    /// The drag area comes first, so the controls lie over it; its image is clear but a raycast
    /// target, which lets it take touches without being seen. The window is created in the argument
    /// of With, after the sheet's own arguments have run, so the out variables are set by then. Its
    /// animations list holds just the back button and the loupe: the arrows, the plate, the coin
    /// offer and the waiting time's card have their animations in fields of their own, which lets
    /// the window handle them apart.
    /// </summary>
    private static SceneObject Build() => Sheet(
            nameof(SuperCreatureRoomWindow),
            Sheet("DragArea").With(new Image { Color = Color.Clear, IsRaycastTarget = true }, new DragController
            {
                usualSensor = Vector2.One,
                minDragForActive = 0.0005f,
            }),
            Sheet(
                "SafeArea",
                IconButton(Icons.Back, Palette.Blue, 132).Pinned(Alignment.TopLeft, 110, -110).Popping(0.1f).Its(out CustomButton back),
                IconButton(Icons.Magnifier, Palette.Violet, 132).Pinned(Alignment.TopRight, -110, -250).Popping(0.15f)
                    .Its(out CustomButton loupe),
                CoinsOffer(out var coinsButton, out var coinsText, out var coinsWait, out var coinsTime, out var coinsFrom),
                IconButton(Icons.Left, Palette.Blue, 124).Pinned(Alignment.Left, 100, ARROW_Y).Popping(0.2f).Its(out CustomButton left),
                IconButton(Icons.Right, Palette.Blue, 124).Pinned(Alignment.Right, -100, ARROW_Y).Popping(0.2f).Its(out CustomButton right),
                Plate(out var name, out var bar, out var barText).Pinned(Alignment.Bottom, 0, PLATE_Y).Popping(0.1f).Its(out BaseAnimation plate),
                Primary(Palette.Green, Label("Buy", TypeSize.HERO).Boxed(260), PriceTag(300, Palette.Green, Icons.Coin, "0").Its(out Text price))
                    .Pinned(Alignment.Bottom, 0, BUTTON_Y).Popping(0.2f).Breathing().Its(out CustomButton buy),
                Primary(Palette.Green, Label("Play", TypeSize.HERO)).Pinned(Alignment.Bottom, 0, BUTTON_Y).Popping(0.2f).Breathing()
                    .Its(out CustomButton play),
                Primary(Palette.Gold, VideoSign.Of(SuperCreatureRoomWindow.PLAY_PLACEMENT, 110), Label("Play now", TypeSize.TITLE).Boxed(400))
                    .Pinned(Alignment.Bottom, 0, BUTTON_Y).Popping(0.2f).Its(out CustomButton playForVideo),
                Card(420, 100, Palette.Slate, Readout("0:00:00", TypeSize.BODY).Its(out Text wait))
                    .Pinned(Alignment.Bottom, 0, BUTTON_Y + 150).Popping(0.25f).Its(out BaseAnimation waitPlate)).With(new SafeArea()))
        .With(new SuperCreatureRoomWindow
        {
            windowType = WindowType.MuseumScreen,
            animations = [back.ShowHideAnimation!, loupe.ShowHideAnimation!],
            backButton = back.Button,
            contactCardPrefab = VisitCardLayout.Template.Prototype,
            superCreatureRoomWindowJsonInfo = new() { playInCreatureDelay = 1 },
            scrollLeftArrow = left.Button,
            scrollRightArrow = right.Button,
            scrollLeftArrowAnimation = left.ShowHideAnimation!,
            scrollRightArrowAnimation = right.ShowHideAnimation!,
            loupeButton = loupe.Button,
            chooseCreatureButton = play,
            chooseCreatureAdsButton = playForVideo,
            chooseCreatureTime = wait,
            timePlaneBaseAnimation = waitPlate,
            getCoinsButton = coinsButton.Button,
            getCoinsButtonAnimation = coinsButton.ShowHideAnimation!,
            getCoinsText = coinsText,
            getCoinsTimeText = coinsTime,
            progressBar = bar,
            progressBarText = barText,
            buyPartCustomButton = buy,
            buyPartButtonAnimation = [plate],
            buyPartCoins = price,
            onGetRewardAnimations = [coinsWait],
            getCoinsStartPosition = coinsFrom,
            creatureNameText = name,
        })
        .WithTextKeys();

    /// <summary>
    /// The name and the bar's text start empty and reach the window through the out parameters.
    /// Offsets run from the card's centre: the bar, 76 high at −52, reaches down to −90, which
    /// leaves 25 above the lower edge of a card 230 high. A taller bar or a lower card uses up that
    /// margin.
    /// </summary>
    private static SceneObject Plate(out Text name, out Image bar, out Text barText) => Card(
        Measures.PANEL_WIDTH,
        230,
        Palette.Cream,
        Ribbon(640, Palette.Violet, Readout("", TypeSize.TITLE).Its(out name)).At(0, 60),
        Gauges.ProgressBar(680, 76, Palette.Green, out bar).At(0, -52).Holding(Readout("", TypeSize.BODY).Its(out barText)));

    /// <summary>
    /// The offer and its waiting card form one piece. The card is held by the button, so it moves
    /// with it, and has the same width of 300, so it hides the offer while it is shown.
    /// </summary>
    private static SceneObject CoinsOffer(
        out CustomButton button, out Text reward, out BaseAnimation wait, out Text time, out RectTransform from)
    {
        var amount = Amount(Icons.Coin, "+20", TypeSize.LARGE).Its(out reward);
        // The start position is that of the coin and its amount, not of the whole button, whose
        // centre is shifted by the video sign beside them.
        from = amount.Rect();
        // The button and the card each get a Popping of their own, so the card can come and go
        // while the button stays. The button's animation reaches the window as
        // getCoinsButtonAnimation, the card's through onGetRewardAnimations.
        return Secondary(300, Palette.Gold, VideoSign.Of(SuperCreatureRoomWindow.GET_COINS_PLACEMENT, 84), amount)
            .Pinned(Alignment.Top, 0, -110).Popping(0.25f).Its(out button)
            .Holding(Card(300, 124, Palette.Slate, Readout("0:00:00", TypeSize.BODY).Its(out time)).Popping().Its(out wait));
    }
}
