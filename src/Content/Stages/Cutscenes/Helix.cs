/*
 * Places 88 beads, 44 steps of two strands, afresh for each moment from curves over the clip's
 * seconds, and carries nothing from one call of Show to the next. The beads are built once, step
 * by step with both strands in turn, and Show relies on that order to work out a bead's place from
 * its index.
 */
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Stages.Cutscenes.Beats;

namespace FinToFur.Content.Stages.Cutscenes;

/// <summary>Two strands of DNA that climb round the creature bead by bead, draw tight, and are blown apart by the flash.</summary>
internal sealed class Helix
{
    /// <summary>
    /// With 13 degrees to a step, 44 steps wind each strand about 1.6 times round over the height
    /// of 6.4.
    /// </summary>
    private const int STEPS = 44;
    private const int STEPS_PER_RUNG = 2;
    private const float DEGREES_PER_STEP = 13;
    private const float HEIGHT = 6.4f;
    private const float CLIMB_SECONDS = 0.85f;
    private const float POP_SECONDS = 0.22f;
    private const double RUNG_LENGTH = 0.5;

    /// <summary>The beads are small, but pass close to the camera.</summary>
    private const float BEAD_DETAIL = 1.6f;

    /// <summary>
    /// Narrows from 2.1 to 0.45 at the flash, then flies out to 5 by LAND, the moment at which Size
    /// has brought the beads to nothing.
    /// </summary>
    private static readonly Curve Radius =
        new(new(STIR, 2.1f), new(1.6f, 1.6f), new(SQUEEZE, 1.75f), new(FLASH, 0.45f, -8, 16), new(LAND, 5));
    private static readonly Curve Spin = Curve.Smooth((STIR, 0), (LIFT, -130), (SQUEEZE, -520), (FLASH, -860), (LAND, -940));
    private static readonly Curve Size = Curve.Lines((SQUEEZE, 1), (FLASH, 0.7f), (FLASH + 0.15f, 1), (LAND, 0));

    private static readonly Strand[] Strands = [new(0xFF5CC8, 0xFFE552), new(0x40D8FF, 0xB2F442)];

    private readonly SceneObject[] beads =
        [.. from step in Enumerable.Range(0, STEPS) from strand in Strands select strand.Build(hasRung: step % STEPS_PER_RUNG == 0)];

    public Helix() => Root = new SceneObject(nameof(Helix)) { beads };

    public SceneObject Root { get; }

    public void Show(float seconds)
    {
        Root.SetActive(seconds is > STIR and < LAND);
        float radius = Radius.Evaluate(seconds);
        for (int i = 0; i < beads.Length; i++)
        {
            // Bead 45 is step 22 of strand 1: half way up at 3.2, turned 286 degrees for its step
            // and 180 more to lie opposite strand 0, and it begins to grow at 0.6 + 0.425 s.
            var (step, strand) = Math.DivRem(i, Strands.Length);
            float share = (float)step / STEPS;
            float yaw = Spin.Evaluate(seconds) + step * DEGREES_PER_STEP + strand * 180;
            float grown = Curve.Overshoot.Evaluate((seconds - STIR - share * CLIMB_SECONDS) / POP_SECONDS);
            var outwards = Rotations.Euler(0, yaw, 0).Rotate(Vector3.UnitZ);
            // The same yaw places the bead and turns it, so its own Z points away from the axis,
            // and a rung, built along negative Z, points inwards.
            beads[i].At(outwards * radius + Vector3.UnitY * (share * HEIGHT)).Turned(yaw: yaw).Scaled(grown * Size.Evaluate(seconds));
        }
    }

    private sealed class Strand(int color, int rungColor)
    {
        /// <summary>
        /// The strands are static, so these meshes are made once and shared by the beads of every
        /// helix.
        /// </summary>
        private readonly Mesh bead = Bead(color).ToMesh(BEAD_DETAIL, castsShadow: false);

        /// <summary>Only the stub of a rung, which leaves the middle to the creature.</summary>
        private readonly Mesh rung = Bead(color)
            .Tube(rungColor, [.06, .06], [(0, 0, -.1), (0, 0, -.2 - RUNG_LENGTH)], gloss: Gloss.BRIGHT)
            .ToMesh(BEAD_DETAIL, castsShadow: false);

        public SceneObject Build(bool hasRung) =>
            new(nameof(Bead)) { new MeshRenderer { Mesh = hasRung ? rung : bead, SharedMaterial = Material.Creature } };

        private static Sculpt Bead(int color) => new Sculpt { IsAfloat = true }.Bead(color, 0, .17, Gloss.BRIGHT);
    }
}
