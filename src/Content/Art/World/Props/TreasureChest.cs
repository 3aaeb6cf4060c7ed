/*
 * Models a treasure chest and animates it in code. Body and Lid are sculpted once into meshes;
 * Build wraps them in scene objects and gives an Animator the two parts that the clips move. The
 * clips call Breathe, Hop and Spring to pose those parts from the clip's progress, and Controller
 * decides which clip follows which, driven by two triggers named in Chest. Clip events report
 * moments of the motion to ChestEvents. The static fields depend on one another, so their order in
 * the class matters.
 */
using FinToFur.Content.Art.Sculpting;
using FinToFur.Game.Meta.Chests;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Art.World.Props;

/// <summary>
/// A plank chest with gold bands, corners and lock, its front towards −Z. Its lid hangs on a hinge along the back, and
/// the heap of gold inside shows when it springs open.
/// </summary>
public static class TreasureChest
{
    public const float WIDTH = 1.7f;
    public const float DEPTH = 1.15f;
    /// <summary>
    /// Also the height of the hinge: Build hangs the lid here, so the body's top and the lid's
    /// underside stay together.
    /// </summary>
    public const float HEIGHT = 0.92f;

    /// <summary>Where the key's tip goes in, in the chest's own space.</summary>
    public static readonly Vector3 Keyhole = new(0, 0.6f, -(DEPTH / 2) - 0.12f);

    private const int PLANK = 0xC96A28;
    private const int DARK_PLANK = 0xA8521E;
    private const int GOLD = 0xFFC81E;
    private const int AMBER = 0xE67E08;
    private const int SHINE = 0xFFF27A;
    private const int HOLLOW = 0x3A2050;
    /// <summary>
    /// WHOLE and LID are positions in the Parts array that Build gives the Animator. Reorder that
    /// array and the clips move the wrong part.
    /// </summary>
    private const int WHOLE = 0;
    private const int LID = 1;
    private const double HALF_W = WIDTH / 2;
    private const double HALF_D = DEPTH / 2;
    /// <summary>
    /// Height of the lid's straight sides. Band and DomePoint measure from it too, so the gold
    /// bands follow when it changes.
    /// </summary>
    private const double LID_BOX = 0.26;

    /// <summary>How far the lid's rounded top rises above its box: lower than it is deep, like a trunk's.</summary>
    private const double LID_DOME = 0.24;
    /// <summary>
    /// In degrees about +X. The lid reaches from the hinge towards -Z, so a positive turn lifts its
    /// front edge up and over the back.
    /// </summary>
    private const float OPEN_ANGLE = 112;

    /// <summary>
    /// Must stay below Keyhole: static fields are set in the order they are written, and with Body
    /// first Keyhole.Y would still be 0 and the lock would sink to the ground. In the repeated
    /// parts, i * 2 - 1 turns 0 and 1 into the sides -1 and +1. The nine coins form a 3 by 3 grid,
    /// i % 3 choosing x and the whole-number division i / 3 choosing z.
    /// </summary>
    private static readonly Mesh Body = new Sculpt()
        .Slab(PLANK, (0, HEIGHT / 2, 0), (HALF_W, HEIGHT / 2, HALF_D), .14)
        .Repeat(2, (s, i) => s
            .Slab(DARK_PLANK, (0, .32 + (.28 * i), -HALF_D), (HALF_W - .03, .022, .025), .5)
            .Slab(DARK_PLANK, (0, .32 + (.28 * i), HALF_D), (HALF_W - .03, .022, .025), .5)
            .Slab(DARK_PLANK, (-HALF_W, .32 + (.28 * i), 0), (.025, .022, HALF_D - .03), .5)
            .Slab(DARK_PLANK, (HALF_W, .32 + (.28 * i), 0), (.025, .022, HALF_D - .03), .5))
        .Slab(HOLLOW, (0, HEIGHT - .05, 0), (HALF_W - .1, .055, HALF_D - .1), .3, Gloss.MATT)
        .Repeat(9, (s, i) => s.Bead(
            i % 3 == 0 ? SHINE : GOLD, ((i % 3 * .42) - .42, HEIGHT + .02, ((i / 3) * .28) - .28), (.2, .07, .16), Gloss.BRIGHT))
        .Slab(AMBER, (0, .06, 0), (HALF_W + .04, .065, HALF_D + .04), .3, Gloss.BRIGHT)
        .Slab(GOLD, (0, HEIGHT - .05, 0), (HALF_W + .035, .05, HALF_D + .035), .3, Gloss.BRIGHT)
        .Around(2, (side, _) => side
            .Slab(GOLD, (.52, HEIGHT / 2, -HALF_D - .01), (.065, HEIGHT / 2, .035), .3, Gloss.BRIGHT)
            .Slab(GOLD, (.52, HEIGHT / 2, HALF_D + .01), (.065, HEIGHT / 2, .035), .3, Gloss.BRIGHT)
            .Repeat(2, (s, i) => s
                .Slab(GOLD, (HALF_W, HEIGHT / 2, (i * 2 - 1) * HALF_D), (.075, (HEIGHT / 2) + .02, .075), .4, Gloss.BRIGHT)
                .Bead(SHINE, (HALF_W + .03, .2, (i * 2 - 1) * (HALF_D + .06)), .045, Gloss.BRIGHT)
                .Bead(SHINE, (.52, .3 + (.3 * i), -HALF_D - .06), .04, Gloss.BRIGHT)))
        .Slab(AMBER, (0, Keyhole.Y, -HALF_D - .03), (.2, .22, .04), .35, Gloss.BRIGHT)
        .Slab(GOLD, (0, Keyhole.Y, -HALF_D - .06), (.165, .185, .03), .35, Gloss.BRIGHT)
        .Bead(SHINE, (-.08, Keyhole.Y + .11, -HALF_D - .09), (.05, .04, .02), Gloss.BRIGHT)
        .Bead(INK, (0, Keyhole.Y + .04, -HALF_D - .09), (.055, .055, .02), Gloss.MATT)
        .Bead(INK, (0, Keyhole.Y - .06, -HALF_D - .09), (.03, .08, .02), Gloss.MATT)
        .ToMesh(Detail.NEAR);

    /// <summary>In the hinge's space: a box with a rounded top, reaching from the back edge to the front.</summary>
    private static readonly Mesh Lid = new Sculpt()
        .Slab(PLANK, (0, LID_BOX / 2, -HALF_D), (HALF_W + .04, LID_BOX / 2, HALF_D + .04), .2)
        .Bead(PLANK, (0, LID_BOX - .02, -HALF_D), (HALF_W + .01, LID_DOME, HALF_D + .02), Gloss.SATIN)
        .Repeat(2, (s, i) => s.Bead(DARK_PLANK, (0, LID_BOX + .03, -HALF_D + ((i * 2 - 1) * .3)), (HALF_W - .04, LID_DOME * .72, .02), Gloss.MATT))
        .Slab(GOLD, (0, .035, -HALF_D), (HALF_W + .075, .045, HALF_D + .075), .3, Gloss.BRIGHT)
        .Slab(DARK_PLANK, (0, -.015, -HALF_D), (HALF_W - .04, .012, HALF_D - .04), .4, Gloss.MATT)
        .Repeat(2, (s, i) => s.Tube(GOLD, [.065, .065], Band((i * 2 - 1) * .52), AMBER, Gloss.BRIGHT))
        .Slab(GOLD, (0, .1, -DEPTH - .06), (.15, .13, .03), .35, Gloss.BRIGHT)
        .Bead(SHINE, (-.3, LID_BOX + LID_DOME - .05, -HALF_D - .15), (.22, .04, .1), Gloss.BRIGHT)
        .ToMesh(Detail.NEAR);

    private static readonly Clip Idle = new(nameof(Idle), 2.4f, Breathe) { IsLooping = true };

    /// <summary>
    /// The clip shares its name with the trigger that starts it. JumpComplete fires at progress 1,
    /// when Hop has brought the chest to rest.
    /// </summary>
    private static readonly Clip Jump = new(Chest.ANIMATOR_JUMP_NAME, 0.7f, Hop)
    {
        Events = [ClipEvent.To<ChestEvents>(nameof(ChestEvents.JumpComplete), 1, events => events.JumpComplete())],
    };

    /// <summary>
    /// The event times follow Spring. The lid starts to move at progress .25, so OpenParticle at .3
    /// comes with the lid about half open, and MoveParticle at .42 close to its farthest swing.
    /// Shift them together with Spring's timing.
    /// </summary>
    private static readonly Clip Open = new(Chest.ANIMATOR_OPEN_TRIGGER_NAME, 1.3f, Spring)
    {
        Events =
        [
            ClipEvent.To<ChestEvents>(nameof(ChestEvents.OpenParticle), .3f, events => events.OpenParticle()),
            ClipEvent.To<ChestEvents>(nameof(ChestEvents.MoveParticle), .42f, events => events.MoveParticle()),
            ClipEvent.To<ChestEvents>(nameof(ChestEvents.AnimationEnd), 1, events => events.AnimationEnd()),
        ],
    };

    /// <summary>
    /// Holds the angle at which Spring ends, so the change from Open shows no jump.
    /// </summary>
    private static readonly Clip Opened = new(nameof(Opened), 3, (pose, at) => pose.Turn(LID, Vector3.UnitX * OPEN_ANGLE)) { IsLooping = true };

    /// <summary>
    /// Must come after the clips, whose names it reads while static fields are being set. A jump
    /// starts only from Idle, but opening can also cut a jump short. NotFrom keeps a second trigger
    /// from restarting the opening, and no transition leaves Opened, so the chest stays open. Going
    /// from Open to Opened needs no fade, because both poses agree there.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        [AnimatorParameter.Trigger(Chest.ANIMATOR_JUMP_NAME), AnimatorParameter.Trigger(Chest.ANIMATOR_OPEN_TRIGGER_NAME)],
        [new(Idle), new(Jump), new(Open), new(Opened)],
        [
            new(Jump.Name) { From = Idle.Name, When = Condition.IsSet(Chest.ANIMATOR_JUMP_NAME) },
            new(Open.Name) { NotFrom = [Open.Name, Opened.Name], When = Condition.IsSet(Chest.ANIMATOR_OPEN_TRIGGER_NAME), FadeSeconds = .05f },
            new(Idle.Name) { From = Jump.Name, ExitTime = 1 },
            new(Opened.Name) { From = Open.Name, ExitTime = 1, FadeSeconds = 0 },
        ]);

    /// <summary>The chest's look with its animator: parts "Whole" and "Lid", and its lock.</summary>
    public static SceneObject Build(out Animator animator, out Transform keyhole)
    {
        // The lid's origin is the hinge, at the top of the back edge. As a child of "Whole" it
        // squashes and hops with the chest, while its own turn stays separate.
        var lid = new SceneObject(nameof(Lid)) { Renderer(Lid) }.At(0, HEIGHT, (float)HALF_D);
        var whole = new SceneObject("Whole") { Renderer(Body), lid, new SceneObject("Keyhole").At(Keyhole).As(out var hole) };
        // The keyhole hangs under "Whole" and not under the lid, so it follows the hop and stays
        // put when the lid opens.
        keyhole = hole.Transform;
        return new SceneObject(nameof(TreasureChest))
        {
            new Animator { Controller = Controller, Parts = [whole.Transform, lid.Transform] }.As(out animator),
            whole,
        };
    }

    private static MeshRenderer Renderer(Mesh mesh) => new() { Mesh = mesh, SharedMaterial = Material.Scenery };

    /// <summary>A gold band over the lid at <paramref name="x"/>: up the back, over the top and down the front.</summary>
    private static Triple[] Band(double x) =>
        [(x, .02, .07), (x, LID_BOX, .07), .. Enumerable.Range(1, 7).Select(i => DomePoint(x, i / 8.0)), (x, LID_BOX, -DEPTH - .07),
            (x, .02, -DEPTH - .07)];

    /// <summary>A point over the lid's rounded top at <paramref name="x"/>, from the hinge (0) to the front edge (1).</summary>
    private static Triple DomePoint(double x, double along)
    {
        // Half a turn carries the cosine from 1 to -1, so z runs from .07 behind the hinge to .07
        // past the front edge, matching the straight ends in Band. Band takes only 1/8 to 7/8, as
        // it sets the ends itself.
        var (sin, cos) = Math.SinCos(Math.PI * along);
        // The dome gets lower towards the sides, as an ellipse does: at x .52 the rise is about
        // .19 instead of .24. Beyond HALF_W + .01 the root would be of a negative number and give
        // NaN.
        double rise = LID_DOME * Math.Sqrt(1 - Math.Pow(x / (HALF_W + .01), 2));
        return (x, LID_BOX - .02 + ((rise + .04) * sin), -HALF_D + ((HALF_D + .07) * cos));
    }

    private static void Breathe(Pose pose, Moment at)
    {
        // One full wave per clip, so the loop closes smoothly. Variation only shifts the phase,
        // which keeps several chests from breathing in step.
        float wave = MathF.Sin(MathF.Tau * (at.Progress + at.Player.Variation));
        pose.Scale(WHOLE, new Vector3(1 + (.012f * wave), 1 - (.015f * wave), 1 + (.012f * wave)));
    }

    // Down into a squash, up with a stretch and a rattle of the lid, and a bounce on landing.
    private static void Hop(Pose pose, Moment at)
    {
        float t = at.Progress;
        // In the air from .2 to .75 of the clip, highest at .475, where the chest is .45 up.
        float lift = t is > .2f and < .75f ? MathF.Sin(MathF.PI * (t - .2f) / .55f) : 0;
        // Positive squashes, negative stretches. The crouch peaks at 1 (height .84), the flight at
        // -.5 (height 1.08) and the landing at .6 (height about .9). The pieces meet at zero at .2
        // and .75, so the shape doesn't jump.
        float squash = t < .2f ? MathF.Sin(MathF.PI * t / .2f) : t > .75f ? MathF.Sin(MathF.PI * (t - .75f) / .25f) * .6f : -lift * .5f;
        pose.Move(WHOLE, Vector3.UnitY * .45f * lift);
        pose.Scale(WHOLE, new Vector3(1 + (.12f * squash), 1 - (.16f * squash), 1 + (.12f * squash)));
        // The absolute value keeps the lid from turning down into the chest, and the factor lift
        // keeps it shut on the ground.
        pose.Turn(LID, Vector3.UnitX * 14 * lift * MathF.Abs(MathF.Sin(MathF.PI * 4 * t)));
    }

    // A shiver, a crouch, and the lid flies back past its stop and settles.
    private static void Spring(Pose pose, Moment at)
    {
        float t = at.Progress;
        // About three swings, growing stronger until .22.
        float shiver = t < .22f ? MathF.Sin(t * 90) * (t / .22f) : 0;
        // Sinks until .25, then lets go within a tenth of the clip, just as the lid begins to
        // open.
        float crouch = t < .25f ? t / .25f : Math.Max(0, 1 - ((t - .25f) / .1f));
        float open = t < .25f ? 0 : Overshoot((t - .25f) / .75f);
        pose.Turn(WHOLE, Vector3.UnitZ * 3 * shiver);
        pose.Scale(WHOLE, new Vector3(1 + (.1f * crouch), 1 - (.14f * crouch), 1 + (.1f * crouch)));
        // The hop lasts from .25 to .55. Clamp holds the sine at its ends outside that time, and
        // Max drops the tiny negative value that rounding can give at half a turn.
        pose.Move(WHOLE, Vector3.UnitY * .25f * MathF.Max(0, MathF.Sin(MathF.PI * Math.Clamp((t - .25f) / .3f, 0, 1))));
        pose.Turn(LID, Vector3.UnitX * OPEN_ANGLE * open);
    }

    private static float Overshoot(float t)
    {
        t = Math.Clamp(t, 0, 1);
        // A fading swing around 1. It starts at exactly 0, peaks near 1.21 at t .24, which takes
        // the lid to about 135 degrees, and is within .0001 of 1 at the end.
        return 1 - (MathF.Exp(-6 * t) * MathF.Cos(11 * t));
    }
}
