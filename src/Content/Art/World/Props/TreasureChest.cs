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
    public const float HEIGHT = 0.92f;

    /// <summary>Where the key's tip goes in, in the chest's own space.</summary>
    public static readonly Vector3 Keyhole = new(0, 0.7f, -(DEPTH / 2) - 0.3f);

    private const int PLANK = 0xC96A28;
    private const int DARK_PLANK = 0xA8521E;
    private const int WOOD = 0xF0A851;
    private const int GOLD = 0xFFC81E;
    private const int AMBER = 0xE67E08;
    private const int SHINE = 0xFFF27A;
    private const int HOLLOW = 0x3A2050;
    private const int WHOLE = 0;
    private const int LID = 1;
    private const double HALF_W = WIDTH / 2;
    private const double HALF_D = DEPTH / 2;
    private const double LID_RADIUS = DEPTH / 2;
    private const int LID_LOGS = 4;

    /// <summary>The lid's curl is lower than it is deep, like a trunk's.</summary>
    private const double LID_RISE = 0.7;
    private const float OPEN_ANGLE = 112;

    private static readonly Mesh Body = new Sculpt()
        .Repeat(2, (s, i) => s
            .Log(i % 2 == 0 ? PLANK : DARK_PLANK, WOOD, (-HALF_W, .23 + (.46 * i), -HALF_D), (HALF_W, .23 + (.46 * i), -HALF_D), .24)
            .Log(i % 2 == 0 ? DARK_PLANK : PLANK, WOOD, (-HALF_W, .23 + (.46 * i), HALF_D), (HALF_W, .23 + (.46 * i), HALF_D), .24)
            .Log(i % 2 == 0 ? PLANK : DARK_PLANK, WOOD, (-HALF_W, .23 + (.46 * i), -HALF_D), (-HALF_W, .23 + (.46 * i), HALF_D), .23)
            .Log(i % 2 == 0 ? PLANK : DARK_PLANK, WOOD, (HALF_W, .23 + (.46 * i), -HALF_D), (HALF_W, .23 + (.46 * i), HALF_D), .23))
        .Bead(HOLLOW, (0, .45, 0), (HALF_W - .1, .4, HALF_D - .1), Gloss.MATT)
        .Repeat(9, (s, i) => s.Bead(
            i % 3 == 0 ? SHINE : GOLD, ((i % 3 * .42) - .42, .6 + (.05 * (i % 2)), ((i / 3) * .3) - .3), (.2, .09, .2), Gloss.BRIGHT))
        .Around(2, (side, _) => side
            .Tube(GOLD, [.07, .07], [(.52, -.02, -HALF_D - .23), (.52, HEIGHT, -HALF_D - .23)], AMBER, Gloss.BRIGHT)
            .Tube(GOLD, [.07, .07], [(.52, -.02, HALF_D + .23), (.52, HEIGHT, HALF_D + .23)], AMBER, Gloss.BRIGHT)
            .Repeat(2, (s, i) => s
                .Bead(GOLD, (HALF_W + .08, .05, (i * 2 - 1) * (HALF_D + .12)), (.17, .17, .17), Gloss.BRIGHT)
                .Bead(SHINE, (HALF_W + .1, .9, (i * 2 - 1) * (HALF_D + .12)), (.14, .11, .14), Gloss.BRIGHT)))
        .Bead(AMBER, (0, Keyhole.Y, -HALF_D - .22), (.3, .33, .08), Gloss.BRIGHT)
        .Bead(GOLD, (0, Keyhole.Y, -HALF_D - .27), (.25, .28, .07), Gloss.BRIGHT)
        .Bead(SHINE, (-.08, Keyhole.Y + .11, -HALF_D - .33), (.07, .06, .03), Gloss.BRIGHT)
        .Bead(INK, (0, Keyhole.Y + .04, -HALF_D - .34), (.065, .065, .03), Gloss.MATT)
        .Bead(INK, (0, Keyhole.Y - .08, -HALF_D - .34), (.035, .09, .03), Gloss.MATT)
        .ToMesh(Detail.NEAR);

    /// <summary>In the hinge's space: the lid curls from the back edge over to the front.</summary>
    private static readonly Mesh Lid = new Sculpt()
        .Repeat(LID_LOGS, (s, i) =>
        {
            var (y, z) = Arc((i + .5) / LID_LOGS, LID_RADIUS - .08);
            s.Log(i % 2 == 0 ? DARK_PLANK : PLANK, WOOD, (-HALF_W - .04, y, z), (HALF_W + .04, y, z), .21);
        })
        .Around(2, (side, _) => side.Tube(
            GOLD, [.08, .08], [.. Enumerable.Range(0, 9).Select(i => Arc(i / 8.0, LID_RADIUS + .16)).Select(p => (Triple)(.52, p.Y, p.Z))],
            AMBER, Gloss.BRIGHT))
        .Bead(GOLD, (0, .02, -DEPTH - .2), (.22, .17, .08), Gloss.BRIGHT)
        .Bead(SHINE, (0, (LID_RISE * LID_RADIUS) + .15, -HALF_D), (.16, .07, .3), Gloss.BRIGHT)
        .ToMesh(Detail.NEAR);

    private static readonly Clip Idle = new(nameof(Idle), 2.4f, Breathe) { IsLooping = true };

    private static readonly Clip Jump = new(Chest.ANIMATOR_JUMP_NAME, 0.7f, Hop)
    {
        Events = [ClipEvent.To<ChestEvents>(nameof(ChestEvents.JumpComplete), 1, events => events.JumpComplete())],
    };

    private static readonly Clip Open = new(Chest.ANIMATOR_OPEN_TRIGGER_NAME, 1.3f, Spring)
    {
        Events =
        [
            ClipEvent.To<ChestEvents>(nameof(ChestEvents.OpenParticle), .3f, events => events.OpenParticle()),
            ClipEvent.To<ChestEvents>(nameof(ChestEvents.MoveParticle), .42f, events => events.MoveParticle()),
            ClipEvent.To<ChestEvents>(nameof(ChestEvents.AnimationEnd), 1, events => events.AnimationEnd()),
        ],
    };

    private static readonly Clip Opened = new(nameof(Opened), 3, (pose, at) => pose.Turn(LID, Vector3.UnitX * OPEN_ANGLE)) { IsLooping = true };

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
        var lid = new SceneObject(nameof(Lid)) { Renderer(Lid) }.At(0, HEIGHT, (float)HALF_D);
        var whole = new SceneObject("Whole") { Renderer(Body), lid, new SceneObject("Keyhole").At(Keyhole).As(out var hole) };
        keyhole = hole.Transform;
        return new SceneObject(nameof(TreasureChest))
        {
            new Animator { Controller = Controller, Parts = [whole.Transform, lid.Transform] }.As(out animator),
            whole,
        };
    }

    private static MeshRenderer Renderer(Mesh mesh) => new() { Mesh = mesh, SharedMaterial = Material.Scenery };

    /// <summary>A point of the lid's curl, from the hinge (0) over the top to the front edge (1).</summary>
    private static (double Y, double Z) Arc(double along, double radius)
    {
        var (sin, cos) = Math.SinCos(Math.PI * along);
        return (LID_RISE * radius * sin, -LID_RADIUS + (radius * cos));
    }

    private static void Breathe(Pose pose, Moment at)
    {
        float wave = MathF.Sin(MathF.Tau * (at.Progress + at.Player.Variation));
        pose.Scale(WHOLE, new Vector3(1 + (.012f * wave), 1 - (.015f * wave), 1 + (.012f * wave)));
    }

    // Down into a squash, up with a stretch and a rattle of the lid, and a bounce on landing.
    private static void Hop(Pose pose, Moment at)
    {
        float t = at.Progress;
        float lift = t is > .2f and < .75f ? MathF.Sin(MathF.PI * (t - .2f) / .55f) : 0;
        float squash = t < .2f ? MathF.Sin(MathF.PI * t / .2f) : t > .75f ? MathF.Sin(MathF.PI * (t - .75f) / .25f) * .6f : -lift * .5f;
        pose.Move(WHOLE, Vector3.UnitY * .45f * lift);
        pose.Scale(WHOLE, new Vector3(1 + (.12f * squash), 1 - (.16f * squash), 1 + (.12f * squash)));
        pose.Turn(LID, Vector3.UnitX * 14 * lift * MathF.Abs(MathF.Sin(MathF.PI * 4 * t)));
    }

    // A shiver, a crouch, and the lid flies back past its stop and settles.
    private static void Spring(Pose pose, Moment at)
    {
        float t = at.Progress;
        float shiver = t < .22f ? MathF.Sin(t * 90) * (t / .22f) : 0;
        float crouch = t < .25f ? t / .25f : Math.Max(0, 1 - ((t - .25f) / .1f));
        float open = t < .25f ? 0 : Overshoot((t - .25f) / .75f);
        pose.Turn(WHOLE, Vector3.UnitZ * 3 * shiver);
        pose.Scale(WHOLE, new Vector3(1 + (.1f * crouch), 1 - (.14f * crouch), 1 + (.1f * crouch)));
        pose.Move(WHOLE, Vector3.UnitY * .25f * MathF.Max(0, MathF.Sin(MathF.PI * Math.Clamp((t - .25f) / .3f, 0, 1))));
        pose.Turn(LID, Vector3.UnitX * OPEN_ANGLE * open);
    }

    private static float Overshoot(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return 1 - (MathF.Exp(-6 * t) * MathF.Cos(11 * t));
    }
}
