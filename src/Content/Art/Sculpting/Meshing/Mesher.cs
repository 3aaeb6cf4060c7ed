/*
 * Gathers the clay skins and shape copies of a sculpt into one vertex list and one index list.
 * Build takes the clays first, then the shapes, and passes each surface to Add, which paints it,
 * converts its points and keeps the triangles that show. Both lists only grow, so one Mesher
 * serves one build. The silhouette takes the same path but skips fine shapes, paint and occlusion.
 */
namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>Turns a sculpt into triangles: skins its clay, draws its shapes, paints both, and bakes in occlusion and weights.</summary>
internal sealed class Mesher
{
    private const float CLAY_TRIANGLES_AT_FULL_DETAIL = 2000;
    private const float TRIANGLES_PER_CELL = 2.3f;
    private const float BURIED_DEPTH = 0.04f;
    private const float GROUND_HEIGHT = -0.1f;

    // Occlusion is probed twice along the normal: near for creases, far for overhangs.
    private const float NEAR_PROBE = 0.08f;
    private const float FAR_PROBE = 0.25f;
    private const float NEAR_PROBE_SHARE = 0.45f;
    private const float LEAST_OPENNESS_WHEN_FINE = 0.6f;

    private readonly Sculpt sculpt;
    private readonly bool isSilhouette;
    private readonly ClayPiece[] clays;
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    private Mesher(Sculpt sculpt, bool isSilhouette)
    {
        this.sculpt = sculpt;
        this.isSilhouette = isSilhouette;
        clays = [.. sculpt.Pieces.OfType<ClayPiece>()];
    }

    public static MeshData Build(Sculpt sculpt, float detail) => new Mesher(sculpt, isSilhouette: false).Build(detail);

    /// <summary>The bare outline, without paint, occlusion or fine pieces.</summary>
    public static MeshData BuildSilhouette(Sculpt sculpt, float detail) => new Mesher(sculpt, isSilhouette: true).Build(detail);

    private static byte ToByte(float share) => (byte)MathF.Round(Maths.Clamp01(share) * byte.MaxValue);

    private MeshData Build(float detail)
    {
        // A cell-sized patch of skin yields about 2.3 triangles, so this size spreads the budget
        // over the area of all clays together. An area of 2 at detail 1 gives cells about 0.048
        // wide; halving the detail doubles that and quarters the triangles.
        float cell = MathF.Sqrt(TRIANGLES_PER_CELL * clays.Sum(clay => clay.Area) / CLAY_TRIANGLES_AT_FULL_DETAIL) / detail;
        foreach (var clay in clays)
        {
            Add(clay, SurfaceNet.Skin(clay, cell, detail), clay.WeightsAt);
        }

        foreach (var shape in sculpt.Pieces.OfType<ShapePiece>().Where(shape => !(isSilhouette && shape.IsFine)))
        {
            foreach (var copy in shape.Copies)
            {
                Add(shape, shape.Draw(copy, detail), point => shape.WeightsAt(copy, point));
            }
        }

        return new MeshData([.. vertices], [.. indices]);
    }

    private void Add(Piece piece, Surface surface, Func<Vector3, BoneWeights> weigh)
    {
        if (!isSilhouette)
        {
            // Paint must come before the points are copied, because a hard edge adds points and
            // replaces the triangle list.
            piece.Paints.ForEach(paint => paint.ApplyTo(surface));
        }

        int first = vertices.Count;
        vertices.AddRange(surface.Points.Select(point => ToVertex(piece, point, weigh(point.Position))));

        // What lies inside clay is dropped, unless it belongs to another bone and may come out when that moves.
        bool[] isHidden = [.. surface.Points.Select((point, i) => IsBuried(point.Position, vertices[first + i].Bone))];
        // A triangle goes only when all three corners are hidden, so one that pokes out of the
        // clay stays whole. Hidden vertices stay in the list, which keeps the offsets from first
        // valid.
        foreach (var (a, b, c) in surface.Triangles.Where(corners => !(isHidden[corners.A] && isHidden[corners.B] && isHidden[corners.C])))
        {
            indices.AddRange([first + a, first + b, first + c]);
        }
    }

    private Vertex ToVertex(Piece piece, SurfacePoint point, BoneWeights weights)
    {
        float openness = isSilhouette ? 1 : Openness(point);
        return new Vertex
        {
            Position = point.Position,
            Normal = point.Normal,
            Paint = new Color(point.Color, piece.IsFine ? float.Lerp(LEAST_OPENNESS_WHEN_FINE, 1, openness) : openness).Pack(),
            Bone = (byte)weights.First,
            SecondBone = (byte)weights.Second,
            SecondWeight = ToByte(weights.SecondShare),
            Gloss = ToByte(piece.Gloss),
        };
    }

    private bool IsBuried(Vector3 point, int bone)
    {
        foreach (var clay in clays)
        {
            if (clay.DistanceTo(point) < -BURIED_DEPTH && clay.WeightsAt(point).First == bone)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The far probe weighs 0.55 and the near one 0.45: a far blockage of 1 and a near one of 0.5
    /// leave 1 - 0.775 = 0.225.
    /// </summary>
    private float Openness(SurfacePoint point) => 1 - float.Lerp(Blockage(point, FAR_PROBE), Blockage(point, NEAR_PROBE), NEAR_PROBE_SHARE);

    /// <summary>
    /// Over open, flat skin the probe is as far from the clay as its reach, so nothing is blocked;
    /// a clearance of zero or less blocks fully. Only clay and the ground count, not drawn shapes.
    /// </summary>
    private float Blockage(SurfacePoint point, float reach)
    {
        var probe = point.Position + point.Normal * reach;
        float clearance = sculpt.IsAfloat ? reach : probe.Y - GROUND_HEIGHT;
        foreach (var clay in clays)
        {
            clearance = MathF.Min(clearance, clay.DistanceTo(probe));
        }

        return Maths.Clamp01(1 - clearance / reach);
    }
}
