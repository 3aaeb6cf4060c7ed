/*
 * Builds the scene of the win window and wires its parts to a WinWindow component. Template holds
 * Build as its factory. Build composes the tree from the helpers, which hand texts, buttons and
 * groups back through out parameters, and then passes those references to the component's fields.
 * The amounts start as "0" and the title's readout starts empty. A part that is moved or replaced
 * must still yield the reference that the component expects.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Screens;
using FinToFur.Game.Ui.Ads;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Progress;
using FinToFur.Game.Ui.Texts;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>A won level. The title keeps to the top and the reward to the bottom, so that the hero poses in the open between.</summary>
internal static class WinLayout
{
    /// <summary>
    /// Continue, the video claim and the lone claim stand at this same height, so they are
    /// alternatives and would overlap if shown together.
    /// </summary>
    public const float PRIMARY_Y = 286;
    public const float SECONDARY_Y = 104;

    private const float BADGE_X = 388;
    private const float BADGE_Y = 800;
    /// <summary>
    /// Both the picture and the empty slot that receives it use this side, so the picture fills the
    /// slot exactly.
    /// </summary>
    private const float NEXT_STAGE_SIDE = 110;

    public static readonly Template<WinWindow> Template = new(Build);

    /// <summary>A stage's picture as the win window shows it when that stage is the next to unlock. Keep the template in a field.</summary>
    public static Template<Image> NextStagePicture(Sprite icon) => new(() => Picture(icon, NEXT_STAGE_SIDE));

    private static SceneObject Build()
    {
        // The celebration lies outside "SafeArea", so the inset applies to the controls but not to
        // the light behind them. "Dna" and "Earnings" are nested because they are controlled
        // separately: the outer sheet goes to objectsActiveWithDnkLogic, while the inner one
        // supplies the fade that runs after a press.
        var window = Sheet(
            nameof(WinWindow),
            Sheet("Celebration", Spotlight.Build()).FadingAsOne(out var celebration),
            Sheet(
                "SafeArea",
                Title(out var level).Pinned(Alignment.Top, 0, -372).Popping().As(out var title),
                ProgressBarLayout.Build(isOnWinWindow: true)
                    .Pinned(Alignment.Top, 0, -536).Its(out ProgressBar progress).Its(out BaseAnimation progressEntrance),
                Sheet(
                    "Dna",
                    Sheet(
                        "Earnings",
                        EarningsBadge(out var earned).Pinned(Alignment.Bottom, -BADGE_X, BADGE_Y),
                        NextStage(out var next, out var nextPicture, out var nextPrice).Pinned(Alignment.Bottom, BADGE_X, BADGE_Y))
                        .FadingAsOne(out var earnings)).As(out var dna),
                Offer(out var offer),
                Primary(Palette.Green, Label("Continue", TypeSize.HERO))
                    .Pinned(Alignment.Bottom, 0, PRIMARY_Y).Popping(0.3f).Breathing().Its(out CustomButton proceed),
                Bubble(out var bubblePrice).As(out var bubble)).With(new SafeArea()).As(out var safeArea));
        // The two Get calls find what Popping put on the title and the bubble. The ! only silences
        // the compiler, so without Popping a null would land in the fields. The progress bar's
        // entrance is also its hide animation for bonus levels, and stays out of the animations
        // list. The casts to RectTransform need each amount to keep a parent with such a
        // transform, since it is the parent whose layout gets updated.
        return window.With(new WinWindow
        {
            windowType = WindowType.WinScreen,
            animations = [title.Get<BaseAnimation>()!, .. celebration, .. earnings],
            winText = level,
            progressBar = progress,
            progressBarAnimation = progressEntrance,
            progressBarHideAnimationForBonusLevel = progressEntrance,
            objectsActiveWithDnkLogic = [dna],
            extraAnimationToHideAfterPress = earnings,
            continueWithoutDnkLogicButton = proceed,
            dnkCountTexts = [earned, offer.PlainAmount, offer.LoneAmount],
            xDnkCountText = offer.Multiplied,
            dnkCountForNextStateText = nextPrice,
            transformForForceUpdateAfterSetDnkCountForNextState = next.Rect(),
            parentTransformForNextUnlockedStateImage = nextPicture.Transform,
            neededDnkCountBubbleShowHideAnimation = bubble.Get<BaseAnimation>()!,
            neededDnkCountBubbleRectTransform = bubble.Rect(),
            neededDnkCountForNextStageText = bubblePrice,
            neededDnkCountBubbleOffset = new Vector2(0, -112),
            dnkClaimAdsButton = offer.Video,
            dnkClaimButton = offer.Plain,
            dnkClaimWithoutMultiplierButton = offer.Lone,
            withMultiplierDnkButtonsParent = offer.WithVideo,
            withoutMultiplierDnkButtonsParent = offer.WithoutVideo,
            dnkAdsAnimationStartTransform = offer.Multiplied.Transform,
            dnkAnimationStartTransform = offer.PlainAmount.Transform,
            dnkWithoutMultiplierAnimationStartTransform = offer.LoneAmount.Transform,
            claimWithAdsButtonUpdateLayoutRectTransform = (RectTransform)offer.Multiplied.Transform.Parent!,
            claimWithoutAdsButtonUpdateLayoutRectTransform = (RectTransform)offer.LoneAmount.Transform.Parent!,
            coinRouletteControllerPrefab = RouletteLayout.Template,
            safeAreaTransform = safeArea.Transform,
        }).WithTextKeys();
    }

    private static SceneObject Title(out Text level) => Group(
        nameof(Title),
        Star(124, delay: 0.25f).At(-122, 104).Tilted(16),
        Star(124, delay: 0.55f).At(122, 104).Tilted(-16),
        Star(176, delay: 0.4f).At(0, 134),
        Ribbon(780, Palette.Red, Readout("", TypeSize.TITLE).Its(out level)),
        Sparkle(70).At(-290, 150),
        Sparkle(50, period: 1.1f).At(84, 222),
        Sparkle(56, period: 1.7f).At(-420, -130));

    /// <summary>
    /// Each motion has its own object: the picture floats, "Pop" scales in, and the outer group
    /// takes the caller's place and tilt, so none overwrites another. Adding the delay to the last
    /// Floating argument keeps the stars out of step: delays of 0.25, 0.4 and 0.55 give 1.65, 1.8
    /// and 1.95.
    /// </summary>
    private static SceneObject Star(float size, float delay) =>
        Group(nameof(Star), Group("Pop", Picture(Icons.Star, size).Floating(0, 5, 1.4f + delay)).PoppingAtOnce(delay));

    private static SceneObject EarningsBadge(out Text earned) => Badge(
        Palette.Cream,
        PaperLabel("Earned", TypeSize.CAPTION).Boxed(190).At(0, 48),
        Earned(TypeSize.LARGE, out earned).At(0, -16)).PoppingAtOnce(0.2f);

    /// <summary>
    /// The plus is a separate readout because the number shares dnkCountTexts with the claim
    /// buttons' amounts, which have no plus. The icon's slot is narrower than its picture, which
    /// draws the plus closer: at size 40 the picture is 60 and the slot 52 wide.
    /// </summary>
    private static SceneObject Earned(float size, out Text earned) => Row(
            0,
            Group("Icon", Picture(Icons.Dna, 1.5f * size).Swinging(8, 1.6f)).Sized(1.3f * size, 1.5f * size),
            Readout("+", size),
            Readout("0", size).Its(out earned));

    /// <summary>
    /// The badge is both returned, so that the caller can pin it, and handed out, so that the
    /// window can refresh its layout. "Picture" is left empty as the parent for the next stage's
    /// picture. Its top lies at 66 + 55 = 121, above the card's edge at 82, so the picture juts
    /// out.
    /// </summary>
    private static SceneObject NextStage(out SceneObject next, out SceneObject picture, out Text price) => next = Badge(
            Palette.Violet,
            Group("Picture").Sized(NEXT_STAGE_SIDE, NEXT_STAGE_SIDE).At(52, 66).As(out picture),
            Label("Next", TypeSize.CAPTION).Boxed(100).At(-52, 46),
            Amount(Icons.Dna, "0", TypeSize.LARGE).At(0, -22).Its(out price)).PoppingAtOnce(0.3f);

    private static SceneObject Badge(Tone tone, params IEnumerable<SceneObject> contents) => Card(236, 164, tone, contents);

    /// <summary>
    /// It gets no position here: the window receives its rectangle together with an offset of 112
    /// downwards.
    /// </summary>
    private static SceneObject Bubble(out Text price) =>
        Card(190, 88, Palette.Violet, Amount(Icons.Dna, "0", TypeSize.BODY).At(0, 4).Its(out price)).Popping();

    /// <summary>
    /// Both groups are built active, with their main buttons in the same place; the window gets
    /// each parent separately to choose between them.
    /// </summary>
    private static SceneObject Offer(out ClaimButtons offer)
    {
        var group = Group(
                nameof(Offer),
                Group(
                    "WithVideo",
                    Primary(Palette.Gold, VideoSign.Of(AdsButtonType.DnaX3, 110), Claim(TypeSize.TITLE), Tag(Palette.Gold, out var multiplied))
                        .At(0, PRIMARY_Y).Popping(0.3f).Breathing().Flaring().Its(out CustomButton video),
                    Secondary(460, Palette.Blue, Claim(TypeSize.LARGE), Amount(Icons.Dna, "0", TypeSize.LARGE).Its(out Text plainAmount))
                        .At(0, SECONDARY_Y).Popping(0.4f).Its(out CustomButton plain)).As(out var withVideo),
                Group(
                    "WithoutVideo",
                    Primary(Palette.Green, Claim(TypeSize.HERO), Tag(Palette.Green, out var loneAmount))
                        .At(0, PRIMARY_Y).Popping(0.3f).Breathing().Its(out CustomButton lone)).As(out var withoutVideo))
            .Pinned(Alignment.Bottom);
        // The record carries all the references out in one parameter; its arguments are
        // positional, so neighbours of the same type can be swapped without a compiler error.
        offer = new ClaimButtons(video, plain, lone, withVideo, withoutVideo, multiplied, plainAmount, loneAmount);
        return group;
    }

    /// <summary>The claim buttons of the two offers, with and without a video, and their amounts.</summary>
    private sealed record ClaimButtons(
        CustomButton Video,
        CustomButton Plain,
        CustomButton Lone,
        SceneObject WithVideo,
        SceneObject WithoutVideo,
        Text Multiplied,
        Text PlainAmount,
        Text LoneAmount);

    private static SceneObject Claim(float size) => Label("Claim", size);

    private static SceneObject Tag(Tone button, out Text amount) => PriceTag(280, button, Icons.Dna, "0").Its(out amount);
}
