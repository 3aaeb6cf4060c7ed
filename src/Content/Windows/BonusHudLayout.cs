/*
 * Builds the overlay of a bonus level and times its opening. Banners and count words are all made
 * with Flashing, which turns a start and an end into one pop in and out, and
 * BonusLevelUIController receives them in separate lists for the bonus and the super level, which
 * differ only in the title. The count, the clock's entrance and the moment of play all derive from
 * the same few constants, so a change of beat moves them together. The fever's loops are gathered
 * in a list of their own.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.Interface.Painting;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Screens;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Animations.Loops;
using FinToFur.Game.Ui.Hud;
using SkiaSharp;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>What lies over a bonus level: its title, a count from three, the clock, and in a fever a call and golden rays.</summary>
internal static class BonusHudLayout
{
    private const float TITLE_Y = -470;
    private const float COUNT_Y = -790;

    /// <summary>The count from three, and its "Go!", which is sized from the start so that its fitting keeps it as large.</summary>
    private const float COUNT_SIZE = TypeSize.HERO * 2.4f;
    /// <summary>
    /// The clock pops in at this moment too, together with the "3".
    /// </summary>
    private const float COUNT_BEGINS = 0.55f;
    /// <summary>
    /// Has to stay at or above POP_SECONDS + VANISH_SECONDS, 0.4 s, or the stay worked out in
    /// Flashing turns negative.
    /// </summary>
    private const float BEAT = 0.55f;
    /// <summary>
    /// 0.55 + 3 × 0.55 = 2.2 s: the beat on which "Go!" appears, after "3" at 0.55, "2" at 1.1 and
    /// "1" at 1.65.
    /// </summary>
    private const float GO = COUNT_BEGINS + 3 * BEAT;
    private const float POP_SECONDS = 0.25f;
    private const float VANISH_SECONDS = 0.15f;

    /// <summary>How often the clock's card flashes in a fever.</summary>
    private const float FEVER_BEAT = 0.6f;

    private static readonly Sprite Stopwatch = Easel.Centred(nameof(Stopwatch), 130, 140, PaintStopwatch);

    public static readonly Template<BonusLevelUIController> Template = new(Build);

    private static SceneObject Build()
    {
        // The rays come first in the clock, so they lie behind it. Card and track are two grounds
        // of the same size for the one clock, handed over below as firstVariant and secondVariant.
        // Both opening titles end at GO, just as the last count word appears.
        var sheet = Sheet(
            nameof(BonusLevelUIController),
            Group(
                "Clock",
                FeverRays(out var rays, out var pulse),
                Card(330, 124, Palette.Violet).Whitening(FEVER_BEAT, out var flash).Reddening(out var reddening).As(out var card),
                Gauges.Track(330, 110).As(out var track),
                Group("Stopwatch", Picture(Stopwatch).Swinging(9, 1)).At(-150, 8).Bouncing(out var bounce),
                Readout("0:00", TypeSize.TITLE).At(34, 5).Its(out Text time))
                .Pinned(Alignment.Top, 0, -110).PoppingAtOnce(COUNT_BEGINS).As(out var clock),
            Banner(Palette.Violet, "Bonus level", Icons.Coin).Flashing(0.1f, GO, out var bonusTitle),
            Banner(Palette.Gold, "Super level", Icons.Star).Flashing(0.1f, GO, out var superTitle),
            Banner(Palette.Red, "Fever!", Icons.Star).Flashing(0, 1.6f, out var feverTitle),
            Count(Readout("3", COUNT_SIZE), Palette.White, beat: 0, out var three),
            Count(Readout("2", COUNT_SIZE), Palette.White, beat: 1, out var two),
            Count(Readout("1", COUNT_SIZE), Palette.White, beat: 2, out var one),
            Count(Label("Go!", COUNT_SIZE), Palette.Gold.Light, beat: 3, out var go));

        // Controls, coin counter and countdown share GO for both kinds of level, so nothing starts
        // before the count is over. A change to one kind's timing needs its own three fields.
        return sheet.With(new SafeArea(), new BonusLevelUIController
        {
            timeText = time,
            showOnBonusLevel = [bonusTitle, three, two, one, go],
            activateControllsTime = GO,
            showCoinsCounter = GO,
            startCountDownTime = GO,
            superCreatureActivateControllsTime = GO,
            superCreatureshowCoinsCounter = GO,
            superCreaturestartCountDownTime = GO,
            showOnCreatureLevel = [superTitle, three, two, one, go],
            feverModeAnimations = [feverTitle, reddening],
            feverLoopAnimations = [rays, pulse, bounce, flash],
            isFirstOnStart = true,
            firstVariant = [card],
            secondVariant = [track],
        }).WithTextKeys();
    }

    /// <summary>
    /// The banners share one place at the top, so two that play at the same time would cover each
    /// other. When each one shows is left to the caller's Flashing.
    /// </summary>
    private static SceneObject Banner(Tone tone, string title, Sprite emblem) => Group(
        nameof(Banner),
        Sunburst(700, Palette.Gold.Light.WithAlpha(0.7f)).At(0, 50),
        Picture(emblem, 130).At(-140, 100).Tilted(16),
        Picture(emblem, 130).At(140, 100).Tilted(-16),
        Picture(emblem, 180).At(0, 130),
        Ribbon(700, tone, Label(title, TypeSize.HERO)),
        Sparkle(70).At(-290, 150),
        Sparkle(56, period: 1.1f).At(270, 180)).Pinned(Alignment.Top, 0, TITLE_Y);

    private static SceneObject Count(SceneObject word, Color color, int beat, out BaseAnimation flash)
    {
        // Each word ends exactly where the next begins, since all stand in the same spot: beat 1,
        // the "2", runs from 1.1 to 1.65 s.
        float from = COUNT_BEGINS + beat * BEAT;
        return Group(nameof(Count), word.Tinted(color)).Pinned(Alignment.Top, 0, COUNT_Y).Flashing(from, from + BEAT, out flash);
    }

    /// <summary>Unseen until its loops start.</summary>
    private static SceneObject FeverRays(out BaseLoopAnimation turning, out BaseLoopAnimation pulsing)
    {
        // With an alpha of 0 the rays stay invisible until the fade loop raises it. Both loops are
        // looked up on the rays' own object, and the next line would fail if either were absent.
        var rays = Sunburst(760, Palette.Gold.Light.WithAlpha(0)).Pulsing(0.4f);
        (turning, pulsing) = (rays.Get<LoopRotationUIAnimation>()!, rays.Get<LoopFadeAnimation>()!);
        // Keeps the loops from running by themselves; they wait in feverLoopAnimations with the
        // clock's bounce and flash.
        turning.beginOnStart = pulsing.beginOnStart = false;
        return rays;
    }

    /// <summary>Once played, the card's skin blushes red and cools back to its own colour.</summary>
    private static SceneObject Reddening(this SceneObject card, out BaseAnimation reddening)
    {
        // The animation goes on the first image under the card, so the tint reaches its skin and
        // not the whole clock. Blush, hold and cooling take 0.25 + 0.9 + 0.5 = 1.65 s, about as
        // long as the "Fever!" banner's 1.6.
        card.GetInChildren<Image>()!.SceneObject.With(reddening = new ColorAnimation
        {
            color = Color.Hex(0xFF8A80),
            isEndColor = true,
            showUiAnimationInfo = new() { duration = 0.25f, curve = Curve.EaseOut },
            hideUiAnimationInfo = new() { delay = 0.9f, duration = 0.5f, curve = Curve.EaseIn },
        });
        return card;
    }

    /// <summary>Once played, it pops in at one moment and is gone by the other.</summary>
    private static SceneObject Flashing(this SceneObject element, float from, float until, out BaseAnimation flash)
    {
        // The hide's delay counts from the end of the pop, so the pop and the vanishing are taken
        // off the span. A count word stays 0.55 − 0.25 − 0.15 = 0.15 s at full size, an opening
        // title 2.2 − 0.1 − 0.4 = 1.7 s.
        float stay = until - from - POP_SECONDS - VANISH_SECONDS;
        return element.With(flash = new ScaleAnimation
        {
            setInBegin = true,
            showUiAnimationInfo = new() { delay = from, duration = POP_SECONDS, curve = Curve.Overshoot },
            hideUiAnimationInfo = new() { delay = stay, duration = VANISH_SECONDS, curve = Curve.Anticipate },
        });
    }

    /// <summary>
    /// Paints from back to front: the button, the case over its lower edge, the rim and face, then
    /// the hands, whose inner ends the hub covers. Negative y is up, and the dial's centre lies at
    /// (0, 8) to leave room for the button.
    /// </summary>
    private static void PaintStopwatch(SKCanvas canvas)
    {
        Outlined(Shapes.Capsule(0, -54, 42, 20), Palette.Red.Base);
        Outlined(Shapes.Disc(0, 8, 54), Palette.Gold.Base);
        canvas.Stroke(Shapes.Disc(0, 8, 47), Palette.Gold.Light, 6);
        canvas.Fill(Shapes.Disc(0, 8, 39), Palette.Cream.Light);
        canvas.Fill(Shapes.Capsule(0, -6, 9, 34), Palette.Ink);
        canvas.Fill(Shapes.Capsule(10, 8, 30, 9), Palette.Red.Base);
        canvas.Fill(Shapes.Disc(0, 8, 8), Palette.Ink);

        void Outlined(SKPath shape, Color color)
        {
            // The stroke is centred on the shape's edge and the fill then covers its inner half,
            // so double the width leaves one full outline showing.
            canvas.Stroke(shape, Palette.Ink, 2 * Measures.OUTLINE);
            canvas.Fill(shape, color);
        }
    }
}
