using FinToFur.Content.Art.Sculpting.Meshing;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Art.Sculpting;

/// <summary>Words for whatever is too thin for clay or must stay crisp.</summary>
public static class Shapes
{
    private const double SPIKE_TAPER = 0.22;

    public static Sculpt Bead(this Sculpt sculpt, int color, Triple at, Triple radii, double gloss = 0.4) =>
        sculpt.Shape([at], gloss, surface => surface.AddGlobe(at, radii, Rgb(color)));

    /// <summary>A round-ended tube through the points: horns, tusks, locks of hair, thin tails, stalks.</summary>
    public static Sculpt Tube(this Sculpt sculpt, int color, double[] radii, Triple[] path, int? tip = null, double gloss = Gloss.SATIN) =>
        sculpt.Shape(path, gloss, surface => surface.AddTube(Triple.ToVectors(path), radii, Rgb(color), Rgb(tip ?? color)));

    public static Sculpt Spike(this Sculpt sculpt, int color, Triple from, double radius, Triple to, int? tip = null) =>
        sculpt.Tube(color, [radius, radius * SPIKE_TAPER], [from, to], tip);

    /// <summary>A puffy fan from the root out to an outline: fins, plates, ears, blades.</summary>
    public static Sculpt Fin(this Sculpt sculpt, int color, int edge, Triple root, Triple[] outline, int ribs = 0, double thick = 0.05)
    {
        var fin = new FinShape(Rgb(color), Rgb(edge), root, Triple.ToVectors(outline), ribs, (float)thick);
        return sculpt.Shape([root, .. outline], Gloss.SATIN, fin.Draw);
    }

    /// <summary>A folded blade along the path, lobed for ferns and palms. Its width lies along x.</summary>
    public static Sculpt Leaf(this Sculpt sculpt, int color, int tip, double width, Triple[] path, int lobes = 0)
    {
        sculpt.HasLeaves = true;
        return sculpt.Shape(path, Gloss.MATT, new LeafShape(Rgb(color), Rgb(tip), (float)width, Triple.ToVectors(path), lobes).Draw);
    }

    /// <summary>A bell with a scalloped hem: pine boughs, tunics, tents, shaggy coats.</summary>
    public static Sculpt Skirt(
        this Sculpt sculpt, int color, Triple top, double topRadius, double hemRadius, double drop, int scallops, double stretchZ = 1)
    {
        var skirt = new SkirtShape(Rgb(color), top, (float)topRadius, (float)hemRadius, (float)drop, scallops, (float)stretchZ);
        return sculpt.Shape([top], Gloss.MATT, skirt.Draw);
    }

    /// <summary>A sawn length of wood with its bark on.</summary>
    public static Sculpt Log(this Sculpt sculpt, int bark, int wood, Triple from, Triple to, double radius) =>
        sculpt.Shape([from, to], Gloss.SATIN, new LogShape(Rgb(bark), Rgb(wood), from, to, (float)radius).Draw);

    /// <summary>A box with soft edges around its middle: planks, lids, metal plates.</summary>
    public static Sculpt Slab(this Sculpt sculpt, int color, Triple at, Triple halfSize, double bevel = 0.2, double gloss = Gloss.SATIN) =>
        sculpt.Shape([at], gloss, new SlabShape(Rgb(color), at, halfSize, (float)bevel).Draw);

    /// <summary>A chunky boulder standing on <paramref name="at"/>; each seed gives another.</summary>
    public static Sculpt Stone(this Sculpt sculpt, int color, Triple at, Triple radii, int seed = 0) =>
        sculpt.Shape([at], Gloss.MATT, new StoneShape(Rgb(color), at, radii, seed).Draw);
}
