using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Screens;
using FinToFur.Game.Core.Timing;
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
    private const float PRIMARY_Y = 330;
    private const float SECONDARY_Y = 140;

    public static readonly Template<WinWindow> Template = new(Build);

    private static SceneObject Build()
    {
        var window = Sheet(
            nameof(WinWindow),
            Sheet("Celebration", Confetti.Cannons()).FadingAsOne().Its(out BaseAnimation celebration),
            Sheet(
                "SafeArea",
                Title(out var level).Pinned(Alignment.Top, 0, -290).Popping().As(out var title),
                ProgressBarLayout.Build(isOnWinWindow: true)
                    .Pinned(Alignment.Top, 0, -462).Its(out ProgressBar progress).Its(out BaseAnimation progressEntrance),
                Group("Dna", Earnings(out var earned, out var hint).Pinned(Alignment.Bottom, 0, 560).Popping(0.2f).As(out var plate))
                    .Pinned(Alignment.Bottom).As(out var dna),
                Offer(earned).Its(out DnaOffer offer),
                Primary(Palette.Green, Label("Continue", TypeSize.HERO))
                    .Pinned(Alignment.Bottom, 0, PRIMARY_Y).Popping(0.3f).Breathing().Its(out CustomButton proceed),
                Bubble(hint)).With(new SafeArea()).As(out var safeArea));
        var plateEntrance = plate.Get<BaseAnimation>()!;
        return window.With(new WinWindow
        {
            windowType = WindowType.WinScreen,
            animations = [title.Get<BaseAnimation>()!, celebration],
            winText = level,
            progressBar = progress,
            progressBarAnimation = progressEntrance,
            progressBarHideAnimationForBonusLevel = title.Get<BaseAnimation>()!,
            objectsActiveWithDnkLogic = [dna],
            extraAnimationToHideAfterPress = [plateEntrance],
            continueWithoutDnkLogicButton = proceed,
            dnaOffer = offer,
            nextStageHint = hint,
            safeAreaTransform = safeArea.Transform,
        }).WithTextKeys();
    }

    private static SceneObject Title(out Text level) => Group(
        nameof(Title),
        Sunburst(760, Palette.Gold.Light.WithAlpha(0.7f)).At(0, 50),
        Star(150, delay: 0.25f).At(-150, 104).Tilted(16),
        Star(150, delay: 0.55f).At(150, 104).Tilted(-16),
        Star(200, delay: 0.4f).At(0, 138),
        Ribbon(780, Palette.Red, Readout("", TypeSize.TITLE).Its(out level)),
        Sparkle(70).At(-290, 150),
        Sparkle(50, period: 1.1f).At(84, 222),
        Sparkle(56, period: 1.7f).At(-420, -130));

    private static SceneObject Star(float size, float delay) =>
        Group(nameof(Star), Group("Pop", Picture(Icons.Star, size).Floating(0, 5, 1.4f + delay)).PoppingAtOnce(delay));

    private static SceneObject Earnings(out Text earned, out NextStageHint hint)
    {
        var plate = Card(
            Measures.PRIMARY_WIDTH,
            150,
            Palette.Cream,
            Label("DNA earned", TypeSize.BODY).OnPaper().Boxed(340, alignment: Alignment.Left).At(-175, 4),
            Row(
                0,
                Group("Icon", Picture(Icons.Dna, 150).Swinging(8, 1.6f)).Sized(150, 150),
                Readout("+", TypeSize.HERO),
                Readout("0", TypeSize.HERO).Its(out earned)).At(165, 6),
            Card(
                470,
                96,
                Palette.Violet,
                Row(
                    14,
                    Label("Next", TypeSize.BODY),
                    Picture(Icons.Turtle, 120).Its(out Image stage),
                    Amount(Icons.Dna, "0", TypeSize.BODY).Its(out Text price)).At(0, 4)).Pinned(Alignment.Top, 0, 66).As(out var next));
        hint = new NextStageHint { nextStateBlock = next.Rect(), nextUnlockedStateImage = stage, dnkCountForNextStateText = price };
        return plate.With(new CountUpText
        {
            text = earned,
            animationInfo = new AnimationInfo { delay = 0.4f, duration = 0.6f, curve = Curve.EaseOut },
        });
    }

    private static SceneObject Bubble(NextStageHint hint)
    {
        var bubble = Card(190, 88, Palette.Violet, Amount(Icons.Dna, "0", TypeSize.BODY).At(0, 4).Its(out Text price)).Popping();
        hint.neededDnkCountBubbleRectTransform = bubble.Rect();
        hint.neededDnkCountBubbleShowHideAnimation = bubble.Get<BaseAnimation>()!;
        hint.neededDnkCountForNextStageText = price;
        hint.neededDnkCountBubbleOffset = new Vector2(0, -112);
        return bubble.With(hint);
    }

    private static SceneObject Offer(Text earned) =>
        Group(
            nameof(Offer),
            Group(
                "WithVideo",
                Primary(Palette.Gold, Picture(Icons.Video, 110), Claim(TypeSize.TITLE), Tag(Palette.Gold, out var multiplied))
                    .At(0, PRIMARY_Y).Popping(0.3f).Breathing().Its(out CustomButton video),
                Secondary(460, Palette.Blue, Claim(TypeSize.LARGE), Amount(Icons.Dna, "0", TypeSize.LARGE).Its(out Text plainAmount))
                    .At(0, SECONDARY_Y).Popping(0.4f).Its(out CustomButton plain)).As(out var withVideo),
            Group(
                "WithoutVideo",
                Primary(Palette.Green, Claim(TypeSize.HERO), Tag(Palette.Green, out var loneAmount))
                    .At(0, PRIMARY_Y).Popping(0.3f).Breathing().Its(out CustomButton lone)).As(out var withoutVideo))
        .Pinned(Alignment.Bottom)
        .With(new DnaOffer
        {
            dnkCountTexts = [earned, plainAmount, loneAmount],
            xDnkCountText = multiplied,
            dnkClaimAdsButton = video,
            dnkClaimButton = plain,
            dnkClaimWithoutMultiplierButton = lone,
            withMultiplierDnkButtonsParent = withVideo,
            withoutMultiplierDnkButtonsParent = withoutVideo,
            dnkAdsAnimationStartTransform = multiplied.Transform,
            dnkAnimationStartTransform = plainAmount.Transform,
            dnkWithoutMultiplierAnimationStartTransform = loneAmount.Transform,
        });

    private static SceneObject Claim(float size) => Label("Claim", size);

    private static SceneObject Tag(Tone button, out Text amount) => PriceTag(280, button, Icons.Dna, "0").Its(out amount);
}
