using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.World.Props;

/// <summary>
/// The chest key: a polished gold key with a ruby in its bow. Its shaft hangs down the y axis from the bow, so that a
/// turn about y spins it and a pitch lays it into a lock.
/// </summary>
public static class GoldKey
{
    /// <summary>From the middle of the bow to the tip of the shaft.</summary>
    public const float LENGTH = 1.75f;

    private const int GOLD = 0xFFC81E;
    private const int AMBER = 0xE67E08;
    private const int SHINE = 0xFFF27A;
    private const int RUBY = 0xF3344F;
    private const int RUBY_GLINT = 0xFFB0C0;
    private const int BOW_STEPS = 16;
    private const float BOW_RADIUS = 0.36f;

    public static Mesh Shape { get; } = new Sculpt { IsAfloat = true }
        .Tube(GOLD, [.12, .12], [.. Enumerable.Range(0, BOW_STEPS + 1).Select(BowPoint)], gloss: Gloss.BRIGHT)
        .Repeat(3, (s, i) => s.Bead(SHINE, (BOW_RADIUS * Math.Cos(2.1 * i + .6), BOW_RADIUS * Math.Sin(2.1 * i + .6), .09), .055, Gloss.BRIGHT))
        .Bead(RUBY, (0, 0, 0), (.17, .17, .1), Gloss.BRIGHT)
        .Bead(RUBY_GLINT, (-.05, .06, .08), (.05, .05, .03), Gloss.BRIGHT)
        .Tube(GOLD, [.1, .09], [(0, -BOW_RADIUS, 0), (0, -LENGTH + BOW_RADIUS, 0)], gloss: Gloss.BRIGHT)
        .Repeat(2, (s, i) => s.Bead(AMBER, (0, -.52 - (.13 * i), 0), (.15 - (.02 * i), .045, .15 - (.02 * i)), Gloss.BRIGHT))
        .Tube(GOLD, [.075, .075], [(0, -LENGTH + .62, 0), (.3, -LENGTH + .62, 0), (.3, -LENGTH + .48, 0)], gloss: Gloss.BRIGHT)
        .Tube(GOLD, [.075, .075], [(0, -LENGTH + .4, 0), (.22, -LENGTH + .4, 0)], gloss: Gloss.BRIGHT)
        .Bead(SHINE, (.03, -.85, .07), (.035, .25, .03), Gloss.BRIGHT)
        .ToMesh(Detail.NEAR, castsShadow: false);

    public static SceneObject Model(string name = nameof(GoldKey))
    {
        var renderer = new MeshRenderer { Mesh = Shape, SharedMaterial = Material.Creature };

        // A replay gives the level's things other colours, but the key stays gold.
        renderer.Overrides.SetColor(PropertyNames.COLOR, Color.White);
        renderer.Overrides.SetColor(PropertyNames.DYE, Color.White.WithAlpha(0));
        return new(name) { renderer };
    }

    private static Triple BowPoint(int step)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * step / BOW_STEPS);
        return (BOW_RADIUS * sin, BOW_RADIUS * cos, 0);
    }
}
