/*
 * Builds the mill that takes in the harvest: a tower with turning sails, a flour effect and three
 * sacks that swell. Build hands a ClipPlayer and the names of its two clips to a MillController.
 * Start plays once and Grind loops. Both write to the same parts by index, so the pose that ends
 * the first clip has to match the one that begins the second. FillSacks sizes the sacks for both.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.World.Props;
using FinToFur.Content.Stages.Recipes.Fields;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.World.WorkSites;

namespace FinToFur.Content.Stages.Recipes.Deliveries;

/// <summary>The delivery of the harvest: the mill gulps it, its sails gather speed, and flour pours into sacks.</summary>
internal static class Windmill
{
    private const string START = "Start";
    private const string IDLE = "Idle";
    private const float SIZE = 1.25f;
    private const float START_SECONDS = 2.4f;
    private const float TURN_SECONDS = 1.6f;

    /// <summary>Of the starting clip.</summary>
    private const float POURING_FROM = 0.25f;

    /// <summary>The sails lean back, so that the high camera sees their face.</summary>
    private const float SAIL_PITCH = -72;

    // The parts of the clips.
    private const int WHOLE = 0;
    private const int SAILS = 1;
    /// <summary>
    /// Every part from this index on is a sack, in the order of SackSpots, so the sacks must stay
    /// last in the clip player's Parts.
    /// </summary>
    private const int FIRST_SACK = 2;

    /// <summary>
    /// The scale at which sacks are built. It can't be zero, because FillSacks divides by it to get
    /// back to full size.
    /// </summary>
    private const float EMPTY_SACK = 0.02f;

    private static readonly Vector3[] SackSpots = [MillProps.Spout with { Y = 0 }, new(1.7f, 0, -0.9f), new(-1.55f, 0, -0.8f)];
    /// <summary>
    /// Squash, rebound and a smaller dip. It is back at 0 from 0.36 on, about 0.86 seconds into the
    /// clip, so the tower has its own shape again when Grind takes over.
    /// </summary>
    private static readonly Curve Gulp = Curve.Smooth((0, 0), (0.07f, -1), (0.16f, 0.7f), (0.26f, -0.25f), (0.36f, 0), (1, 0));

    /// <summary>
    /// Load reads the player's AnimatablePlayer without a null check, so Farmhand.Outfit has to
    /// have run on him first.
    /// </summary>
    public static readonly Delivery Delivery = new("Mill", "Go to the mill!", Portraits.Of("Mill", () => MillProps.Likeness), Build)
    {
        Seconds = 4.6f,
        Reach = 2.4f,
        Clearing = 4.8f,
        ArrowHeight = null,
        Distance = 31,
        Pitch = 32,
        Focus = new(0.3f, 0.6f, 0),
        Load = Farmhand.FillBag,
        Islands =
        [
            new(-4.2f, 5.2f, 2.8f) { Landmark = FarmProps.Haystack },
            new(3.4f, 5.8f, 2.8f) { Landmark = FarmProps.Scarecrow },
            new(-7, -1, 2.2f),
            new(7.5f, 0, 2.2f),
        ],
    };

    private static SceneObject Build()
    {
        // Kept in a variable because the sails are both a child of the axle and a part of the
        // clips. The axle carries the tilt, so the clips can turn the sails about their own Y axis
        // without undoing it.
        var sails = MillProps.Sails.Build();
        var whole = new SceneObject("Whole")
        {
            MillProps.Tower.Build(),
            new SceneObject("Axle") { sails }.At(MillProps.Hub).Turned(pitch: SAIL_PITCH),
        };
        SceneObject[] sacks = [.. SackSpots.Select(spot => MillProps.FlourSack.Build().At(spot).Scaled(EMPTY_SACK))];
        var flour = Flour().At(MillProps.Spout);
        var pouring = flour.Get<EffectHandler>()!;
        ClipEvent[] cues =
            [ClipEvent.At(POURING_FROM, () => pouring.PlayLoopingEffect(true)), Acts.Signal(MillController.STARTED_EVENT, 1)];
        var animation = new ClipPlayer
        {
            Clips = [new(START, START_SECONDS, Start) { Events = cues }, new(IDLE, TURN_SECONDS, Grind) { IsLooping = true }],
            Parts = [whole.Transform, sails.Transform, .. sacks.Select(sack => sack.Transform)],
        };
        var sender = new AnimationEventSender();
        var mill = new MillController
        {
            animation = animation,
            animationEventSender = sender,
            startAnimationTriggerName = START,
            idleAnimationTriggerName = IDLE,
        };
        // Only the works are enlarged; the controller, clips and sender sit on the unscaled root.
        // Spots are therefore in units before scaling: a sack at x 1.7 stands at 2.125.
        return new(nameof(Windmill)) { mill, animation, sender, new SceneObject("Works") { whole, sacks, flour }.Scaled(SIZE) };
    }

    /// <summary>The sails speed up evenly to their working pace, which takes three quarters of a turn: they end as they began.</summary>
    private static void Start(Pose pose, Moment at)
    {
        // At the curve's low point of -1 the stretch is -0.12: height falls to 0.88 while width
        // and depth grow to 1.06, which roughly keeps the volume.
        float stretch = 0.12f * Gulp.Evaluate(at.Progress);
        pose.Scale(WHOLE, new(1 - stretch / 2, 1 + stretch, 1 - stretch / 2));
        // The angle is 270 degrees times progress squared. Its rate at the end is 540 degrees per
        // clip of 2.4 seconds, or 225 a second, just what Grind's 360 degrees in 1.6 seconds give,
        // so there is no jerk between the clips.
        pose.Turn(SAILS, Vector3.UnitY * 180 * START_SECONDS / TURN_SECONDS * at.Progress * at.Progress);
        FillSacks(pose, Maths.InverseLerp(POURING_FROM, 1, at.Progress));
    }

    private static void Grind(Pose pose, Moment at)
    {
        // The sine runs through whole cycles in each turn, one per sail, so the bobbing meets
        // itself where the clip loops.
        pose.Scale(WHOLE, new(1, 1 + 0.012f * MathF.Sin(MathF.Tau * MillProps.SAIL_COUNT * at.Progress), 1));
        pose.Turn(SAILS, Vector3.UnitY * 360 * at.Progress);
        FillSacks(pose, 1);
    }

    private static void FillSacks(Pose pose, float share)
    {
        for (int i = 0; i < SackSpots.Length; i++)
        {
            // Sacks fill one after another. At a share of 0.5 the three get 1.5, 0.5 and -0.5,
            // clamped to 1, 0.5 and 0. The factor then runs from 1 to 50, and 50 times 0.02 is
            // full size.
            float size = Curve.Overshoot.Evaluate(Maths.Clamp01(share * SackSpots.Length - i));
            pose.Scale(FIRST_SACK + i, new(1 + size * (1 / EMPTY_SACK - 1)));
        }
    }

    /// <summary>
    /// The first style is a dense, short-lived stream that falls; the second adds sparse, half
    /// transparent puffs that outlast it.
    /// </summary>
    private static SceneObject Flour() => EffectRecipes.Build(
        nameof(Flour),
        new(BillboardShape.Disc, Color.White, Color.Hex(0xFFF8E8))
        {
            Rate = 70,
            Life = 0.42f,
            Radius = (0.1f, 0.18f),
            Speed = (0, 0.5f),
            Drift = Vector3.UnitY * -0.6f,
            Gravity = 8,
            Streak = 0.04f,
        },
        new(BillboardShape.Disc, Color.White.WithAlpha(0.5f))
        {
            Rate = 9,
            Life = (0.7f, 1.2f),
            Radius = (0.25f, 0.45f),
            Speed = (0.8f, 1.6f),
            Scatter = new(1, 0.2f, 1),
            Drift = new(0, -0.5f, 0),
            Drag = 2,
            Size = Curve.EaseOut,
        });
}
