using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.World.Props;

/// <summary>The coin of the interface as a thing in the world: it hovers, leans back to face the camera, and spins.</summary>
public static class GoldCoin
{
    private const int GOLD = 0xFFC81E;
    private const int AMBER = 0xE67E08;
    private const int SHINE = 0xFFF27A;
    private const int RIM_STEPS = 14;
    private const float RADIUS = 0.52f;
    private const float LEAN = 48;
    private const float BOB = 0.12f;
    private const int HOVER = 0;
    private const int DISC = 1;

    /// <summary>How much faster it turns edge-on than face-on, so that it mostly shows its face.</summary>
    private const float FLICK = 0.11f;

    private static readonly Mesh Shape = new Sculpt { IsAfloat = true }
        .Bead(AMBER, (0, 0, 0), (RADIUS, RADIUS, .08), Gloss.BRIGHT)
        .Tube(GOLD, [.11, .11], [.. Enumerable.Range(0, RIM_STEPS + 1).Select(RimPoint)], gloss: Gloss.BRIGHT)
        .Bead(SHINE, (0, -.11, 0), (.2, .16, .14), Gloss.BRIGHT)
        .Bead(SHINE, (0, .22, 0), (.085, .1, .12), Gloss.BRIGHT)
        .Bead(SHINE, (.21, .12, 0), (.085, .1, .12), Gloss.BRIGHT)
        .ToMesh(Detail.CROWD, castsShadow: false);

    private static readonly AnimatorController Spinning =
        new([], [new AnimatorState(new Clip(nameof(Spinning), 2.2f, Spin) { IsLooping = true })], []);

    public static SceneObject Build()
    {
        var disc = new SceneObject("Disc") { new MeshRenderer { Mesh = Shape, SharedMaterial = Material.Creature }.As(out var renderer) };

        // A replay gives the level's food other colours, but a coin stays gold.
        renderer.Overrides.SetColor(PropertyNames.COLOR, Color.White);
        renderer.Overrides.SetColor(PropertyNames.DYE, Color.White.WithAlpha(0));

        var hover = new SceneObject("Hover") { new SceneObject("Lean") { disc }.Turned(pitch: LEAN) };
        return new(nameof(GoldCoin)) { new Animator { Controller = Spinning, Parts = [hover.Transform, disc.Transform] }, hover };
    }

    private static Triple RimPoint(int step)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * step / RIM_STEPS);
        return (RADIUS * sin, -RADIUS * cos, 0);
    }

    private static void Spin(Pose pose, Moment at)
    {
        float phase = at.Progress + at.Player.Variation;
        float halfTurns = 2 * phase;
        pose.Move(HOVER, Vector3.UnitY * BOB * MathF.Sin(MathF.Tau * phase));

        // Whatever is spawned gets a heading of its own, which must not turn the lean away from the camera.
        pose.Turn(HOVER, -Vector3.UnitY * at.Player.Transform.EulerAngles.Y);
        pose.Turn(DISC, Vector3.UnitY * 180 * (halfTurns - FLICK * MathF.Sin(MathF.Tau * halfTurns)));
    }
}
