using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting.Meshing;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Art.Sculpting;

/// <summary>Words for faces and markings. They find the skin of the latest clay, so rough positions are enough.</summary>
public static class Faces
{
    private const int LINE_POINTS = 4;
    private const double LINE_TAPER = 0.7;
    private const int GRIN_SIDES = 14;

    /// <summary>A slightly raised spot; with six sides, a scale or a plate.</summary>
    public static Sculpt Dot(this Sculpt sculpt, int color, Triple near, double radius, int sides = 10, double raise = DotShape.FLUSH) =>
        sculpt.Dot(new DotShape(sculpt.LatestClay, Rgb(color), near, (float)radius, sides, (float)raise));

    /// <summary>A stroke on the skin, drawn from the centre line outwards: mouths and brows.</summary>
    public static Sculpt Line(this Sculpt sculpt, int color, double radius, params Triple[] path)
    {
        var skin = sculpt.LatestClay;
        var rough = Triple.ToVectors(path);
        return sculpt.Shape(path, gloss: 0, isFine: true, draw: surface =>
        {
            Vector3[] onSkin = [.. Enumerable.Range(0, LINE_POINTS).Select(i => skin.Snap(rough.PointAt(i / (LINE_POINTS - 1f))))];
            surface.AddTube(onSkin, [radius, radius * LINE_TAPER], Rgb(color), Rgb(color));
        });
    }

    public static Sculpt Blush(this Sculpt sculpt, Triple at, double radius = 0.13) => sculpt.Patch(BLUSH, at, radius * 0.6, radius * 0.7);

    /// <summary>A small open smile with a tongue, which sits better than a long line. It gapes when the creature bites.</summary>
    public static Sculpt Grin(this Sculpt sculpt, double y, double z, double width)
    {
        var skin = sculpt.LatestClay;
        Triple near = (0, y, z);
        var centre = skin.Snap(near) with { X = 0 };
        return sculpt.Hinged(Bone.Mouth, Geometry.Facing(skin.NormalAt(centre), centre), mouth => mouth
            .Dot(new DotShape(skin, Rgb(MOUTH), near, (float)width, GRIN_SIDES, (float)DotShape.FLUSH) { HasFlatTop = true })
            .Dot(TONGUE, (0, y - width * 0.56, z), width * 0.34, raise: 0.02));
    }

    /// <summary>
    /// Eyeball, iris, glints and a lid that blinks. Use a small <paramref name="forward"/> on narrow heads, and a large
    /// <paramref name="bulge"/> to be seen from above.
    /// </summary>
    public static Sculpt Eye(
        this Sculpt sculpt,
        Triple near,
        double radius,
        int iris,
        Mood mood = Mood.Sweet,
        double forward = 0.6,
        double bulge = 0.62,
        int? lid = null)
    {
        var skin = sculpt.LatestClay;
        var eye = new EyeShape(skin, near, (float)radius, mood, (float)forward, (float)bulge);
        var lidColor = lid is { } color ? Rgb(color) : skin.Color;

        // The lid is as bright as the ball: its squashed hinge bends its normals, and full lighting would turn it grey.
        return sculpt
            .Shape([near], Gloss.BRIGHT, surface => eye.DrawBall(surface, Rgb(iris)), isFine: true)
            .Shape([near], Gloss.UNLIT, eye.DrawGlints, isFine: true)
            .Hinged(Bone.Eyelid, eye.LidHinge, s => s.Shape([near], Gloss.BRIGHT, surface => eye.DrawLid(surface, lidColor), isFine: true));
    }

    private static Sculpt Dot(this Sculpt sculpt, DotShape dot) =>
        sculpt.Shape([new Triple(dot.Near)], dot.Skin.Gloss, dot.Draw, isFine: true);
}
