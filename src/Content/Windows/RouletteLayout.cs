/*
 * Builds the roulette with its two dials, one plain and one with a gift in the middle, and the
 * claim buttons below. Build creates both dials in the same place and passes them to a
 * CoinRouletteController together with the angle ranges that pay. Dial works out labels and ranges
 * from the number of tones, and Face paints its segments from the same tones. A new tone in
 * RisingTones therefore changes the picture, the multipliers and the limits together.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.Interface.Painting;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Roulettes;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;

namespace FinToFur.Content.Windows;

/// <summary>The roulette of the win window: a half dial that pays most in its middle, and the buttons under it.</summary>
internal static class RouletteLayout
{
    private const float HUB_Y = 446;
    private const float LABEL_RADIUS = 232;
    /// <summary>
    /// Caps the widest range just short of the dial's flat edge at 90 degrees. The narrower ranges
    /// lie below it and are not affected.
    /// </summary>
    private const float SWING_DEGREES = 85;

    /// <summary>
    /// Must stay above the two faces: static fields initialise in textual order, and both read this
    /// array at once.
    /// </summary>
    private static readonly Tone[] RisingTones = [Palette.Blue, Palette.Green, Palette.Violet, Palette.Red];
    private static readonly Sprite UsualFace = Face(nameof(UsualFace), RisingTones);
    private static readonly Sprite GiftFace = Face(nameof(GiftFace), [.. RisingTones, Palette.Cream]);
    private static readonly Sprite Arrow = Easel.Centred(nameof(Arrow), 100, 400, DialPainter.Arrow);

    public static readonly Template<CoinRouletteController> Template = new(Build);

    /// <summary>
    /// The advert button and the free one share a position and a delay, so they would cover one
    /// another if both were shown. In the wheel, the arrow is drawn over the dials and the coin
    /// over the arrow's centre.
    /// </summary>
    private static SceneObject Build() => Group(
            "Roulette",
            Group(
                "Wheel",
                Dial(UsualFace, hasGift: false, out var usualLimits, out _).As(out var usualDial),
                Dial(GiftFace, hasGift: true, out var giftLimits, out var giftAngle).Holding(RouletteGift.Build(out var gift).At(0, LABEL_RADIUS + 6))
                    .As(out var giftDial),
                Picture(Arrow).As(out var arrow),
                Picture(Icons.Coin, 104)).At(0, HUB_Y).Popping(0.15f).As(out var wheel),
            Primary(Palette.Gold, Video(), Claim(TypeSize.TITLE), Tag(Palette.Gold, out var adsText))
                .Offered(WinLayout.PRIMARY_Y, delay: 0.3f).Breathing().Its(out CustomButton ads),
            Primary(Palette.Green, Claim(TypeSize.HERO), Tag(Palette.Green, out var freeText).As(out var freeTag))
                .Offered(WinLayout.PRIMARY_Y, delay: 0.3f).Breathing().Its(out CustomButton free),
            Secondary(460, Palette.Blue, Claim(TypeSize.LARGE), Amount(Icons.Coin, "0", TypeSize.LARGE).Its(out Text usualText))
                .Offered(WinLayout.SECONDARY_Y, delay: 0.4f).Its(out CustomButton usual))
        .Pinned(Alignment.Bottom)
        .With(new CoinRouletteController
        {
            showHideAnimations = [wheel.Get<BaseAnimation>()!],
            arrowRectTransform = arrow.Rect(),

            // An even pace gives every segment the same chance.
            moveArrowAnimationInfo = new AnimationInfo { duration = 2.4f, curve = Curve.Lines((0, 1), (0.5f, 0), (1, 1)) },
            adsRewardButton = ads,
            adsRewardText = adsText,
            adsRewardTransform = ads.Transform,
            freeRewardButton = free,
            freeRewardText = freeText,
            freeRewardCoinTransform = freeTag.Transform,
            freeRewardTransform = free.Transform,
            usualButton = usual,
            usualRewardText = usualText,
            usualRewardCoinTransform = usualText.Transform,
            usualRewardTransform = usual.Transform,
            usualRouletteGroup = usualDial,
            usualMinMaxAngleLimits = usualLimits,
            giftRouletteGroup = giftDial,
            giftMinMaxAngleLimits = giftLimits,
            giftMinMaxAngle = giftAngle,
            coinsAmountForLevel = 20,
            minMaxGiftPrize = new MinMaxValue(120, 200),
            hideGiftAnimation = gift.Leaving,
            giftBackThingsHideAnimation = gift.Glow,
            giftRewardText = gift.Prize,
            giftRewardTransform = gift.Prize.Transform.Parent!,
            giftOpenAnimation = gift.Opening,
            giftAnimationEventSender = gift.Events,
        })
        .WithTextKeys();

    /// <summary>
    /// Mirrors the tones around the last one, which is not repeated: four tones give 4 + 3 = 7
    /// segments, and five with the gift's give 9. Enumerable.Reverse leaves its source alone, which
    /// matters because RisingTones is used for both faces.
    /// </summary>
    private static Sprite Face(string name, Tone[] rising) => Easel.Centred(
        name,
        2 * (DialPainter.RADIUS + Measures.BLEED),
        2 * (DialPainter.RADIUS + Measures.BLEED),
        canvas => DialPainter.Face(canvas, [.. rising, .. Enumerable.Reverse(rising).Skip(1)]));

    /// <summary>The labels and the paying ranges come from the same count of segments, so they cannot disagree.</summary>
    private static SceneObject Dial(Sprite face, bool hasGift, out List<MinMaxValue> limits, out MinMaxValue giftAngle)
    {
        // Counts the steps from the outermost segment to the middle one. Without a gift the best
        // tier takes the middle, so four tones need 3 steps; with a gift they need 4.
        int stepsToMiddle = RisingTones.Length - (hasGift ? 0 : 1);
        // The segments share the half circle evenly: 180 / 7 is about 25.7 degrees, and 180 / 9 is
        // 20 with a gift.
        float step = 180f / (2 * stepsToMiddle + 1);
        var tiers = Enumerable.Range(0, RisingTones.Length);
        // Places run from left to right with 0 at the top. The tier falls with distance from
        // there, so seven places read 0, 1, 2, 3, 2, 1, 0. The gift takes place 0 and gets no
        // label.
        var labels = Enumerable.Range(-stepsToMiddle, 2 * stepsToMiddle + 1)
            .Where(place => place != 0 || !hasGift)
            .Select(place => Multiplier(stepsToMiddle - Math.Abs(place), place * step));
        // The ranges are nested, not side by side. With a gift they are ±85, ±70, ±50 and ±30, so
        // an angle of 40 lies in the first three and the narrowest of them, tier 2, matches its
        // label. The list index is the tier.
        limits = [.. tiers.Select(tier => Spread(Math.Min(SWING_DEGREES, 90 - tier * step)))];
        // Half a segment to either side of the top, ±10 with a gift. This lies inside the best
        // tier's range as well, so the gift has to be told apart by this value.
        giftAngle = Spread(step / 2);
        return Picture(face).Holding(labels);

        SceneObject Multiplier(int tier, float degrees)
        {
            // Degrees count from straight up, so sine gives x and cosine y. At 20 degrees the
            // label lands near (79, 222).
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(degrees));
            return Readout($"×{CoinRouletteController.MIN_MULTIPLIER + tier}", hasGift ? TypeSize.BODY : TypeSize.LARGE)
                .At(LABEL_RADIUS * sine, LABEL_RADIUS * cosine + 4);
        }
    }

    private static MinMaxValue Spread(float degrees) => new(-degrees, degrees);

    /// <summary>A claim locks the buttons; they keep their colours, since a padlock would read as a refusal.</summary>
    private static SceneObject Offered(this SceneObject button, float y, float delay)
    {
        button.Get<CustomButton>()!.lockedSprite = null;
        return button.At(0, y).Popping(delay);
    }

    private static SceneObject Video() => VideoSign.Of(BrondelApp.AD_REWARDED_COINS_ROULETTE, 110);

    private static SceneObject Claim(float size) => Label("Claim", size);

    private static SceneObject Tag(Tone button, out Text amount) => PriceTag(300, button, Icons.Coin, "0").Its(out amount);
}
