/*
 * Builds the gift of the roulette and the clip that opens it. Build nests the prize, the box and
 * the lid in one group, adds the players to the root and returns the handles in a RouletteGift.
 * While the clip runs, Pose places the three parts from its progress alone, so it keeps no state
 * between frames.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Animations;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Windows;

/// <summary>The gift on the roulette's dial. It swells, rattles and throws its lid, and the prize that lay in it springs out.</summary>
internal sealed record RouletteGift(BaseAnimation Leaving, BaseAnimation Glow, Text Prize, ClipPlayer Opening, AnimationEventSender Events)
{
    /// <summary>
    /// These three are indices into the Parts list in Build, so the order there must match: whole,
    /// lid, prize.
    /// </summary>
    private const int WHOLE = 0;
    private const int LID = 1;
    private const int PRIZE = 2;
    private const float SIZE = 104;
    private const float PACKED_SCALE = 0.1f;
    private const float OPEN_SCALE = 2.3f;
    private const float LID_OFF = 0.42f;

    private static readonly Clip Open = new("Open", 1.4f, (pose, at) => Pose(pose, at.Progress))
    {
        Events = [ClipEvent.To<AnimationEventSender>(nameof(AnimationEventSender.SendEvent), 0.95f, sender => sender.SendEvent(0))],
    };

    public static SceneObject Build(out RouletteGift gift)
    {
        // The prize comes first among its siblings, so the box and the lid are drawn over it while
        // it is packed.
        var root = Group(
            "Gift",
            Group("Glow", Sunburst(220, Palette.Gold.Base), Sparkle(44).At(46, 44)).With(Shrinking().As(out var glow)),
            Group(
                "Whole",
                Group("Prize", Sunburst(520, Palette.Gold.Light), Labels.Amount(Icons.Coin, "0", TypeSize.HERO).Its(out Text amount))
                    .At(0, -20).Scaled(PACKED_SCALE).As(out var prize),
                Picture(Icons.GiftBox, SIZE),
                Picture(Icons.GiftLid, SIZE).As(out var lid)).As(out var whole));
        gift = new RouletteGift(
            root.Add(Shrinking()),
            glow,
            amount,
            root.Add(new ClipPlayer { Clips = [Open], Parts = [whole.Transform, lid.Transform, prize.Transform] }),
            root.Add(new AnimationEventSender()));
        return root;
    }

    /// <summary>
    /// Called once for the root and once for the glow, so the glow can leave on its own.
    /// </summary>
    private static ScaleAnimationExtended Shrinking() => new() { hideUiAnimationInfo = new AnimationInfo { curve = Curve.Anticipate } };

    private static void Pose(Pose pose, float progress)
    {
        float swell = Curve.Overshoot.Evaluate(Maths.InverseLerp(0, 0.25f, progress));
        // Ends where the throw begins, at 0.42 of the clip, or about 0.59 of its 1.4 seconds.
        float rattle = Maths.InverseLerp(0.1f, LID_OFF, progress);
        float thrown = Maths.InverseLerp(LID_OFF, 0.7f, progress);
        float sprung = Curve.Overshoot.Evaluate(thrown);

        pose.Move(WHOLE, new Vector3(0, 60 * swell, 0));
        pose.Scale(WHOLE, new Vector3(1 + (OPEN_SCALE - 1) * swell));
        // Three full swings that widen as they go, up to about 11 degrees. At rattle 1 the sine is
        // back at zero, so the box stands upright when the lid flies.
        pose.Turn(WHOLE, new Vector3(0, 0, 12 * rattle * MathF.Sin(3 * MathF.Tau * rattle)));
        pose.Move(LID, new Vector3(130 * thrown, 110 * Curve.EaseOut.Evaluate(thrown), 0));
        pose.Turn(LID, new Vector3(0, 0, -140 * thrown));
        pose.Scale(LID, new Vector3(1 - Curve.EaseIn.Evaluate(thrown)));
        pose.Move(PRIZE, new Vector3(0, 62 * sprung, 0));
        // Undoes both scales around the prize: 1 / (0.1 × 2.3) is about 4.35, and 0.1 × 4.35 × 2.3
        // brings it to full size.
        pose.Scale(PRIZE, new Vector3(1 + (1 / (PACKED_SCALE * OPEN_SCALE) - 1) * sprung));
    }
}
