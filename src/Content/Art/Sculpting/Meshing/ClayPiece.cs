/*
 * Holds the masses that shape the skin apart from the grips that tie it to bones, so either can be
 * added without the other. NormalAt samples DistanceTo, and Snap uses both to pull a rough point
 * onto the skin. WeightsAt reads the grips alone.
 */
using System.Runtime.InteropServices;
using FinToFur.Content.Art.Rigging;

namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>A lump of clay: the signed-distance field of some blobs melted together.</summary>
internal sealed class ClayPiece(Vector3 color, float blend) : Piece
{
    private const float FAR_AWAY = 99;
    private const float NORMAL_PROBE = 0.015f;

    /// <summary>How fast a bone loses its hold on the skin with distance; lower values give rubbery joints.</summary>
    private const float GRIP_FALLOFF = 16;

    private readonly List<Blob> masses = [];
    private readonly List<(Blob Blob, int Bone)> grips = [];

    public Vector3 Color => color;

    public float Area => masses.Sum(mass => mass.Area);

    /// <summary>
    /// Widened by half the blend because melting swells the skin beyond the blobs. Aggregate throws
    /// on an empty list, so add a mass before asking for bounds.
    /// </summary>
    public Vector3 Min => masses.Select(mass => mass.Min).Aggregate(Vector3.Min) - new Vector3(blend / 2);

    public Vector3 Max => masses.Select(mass => mass.Max).Aggregate(Vector3.Max) + new Vector3(blend / 2);

    public void Add(Blob blob, int bone)
    {
        AddMass(blob);
        AddGrip(blob, bone);
    }

    public void AddMass(Blob blob) => masses.Add(blob);

    /// <summary>Gives the skin near a blob to a bone, without changing the shape.</summary>
    public void AddGrip(Blob blob, int bone) => grips.Add((blob, bone));

    public float DistanceTo(Vector3 point)
    {
        var nearest = FAR_AWAY;
        foreach (ref readonly var mass in CollectionsMarshal.AsSpan(masses))
        {
            var distance = mass.DistanceTo(point);
            // Within the blend distance the two surfaces melt. With a blend of 0.2 and both
            // distances 0.1, overlap is 1 and the result 0.1 - 0.2 / 4 = 0.05. The blend must be
            // above zero, and the order of the masses can matter where three meet.
            var overlap = MathF.Max(blend - MathF.Abs(nearest - distance), 0) / blend;
            nearest = MathF.Min(nearest, distance) - overlap * overlap * blend / 4;
        }

        return nearest;
    }

    public Vector3 NormalAt(Vector3 point)
    {
        // The four corners of a tetrahedron sum to zero, so the distance common to all of them
        // cancels and the slope remains, for four samples instead of six.
        return Geometry.Unit(Probe(new(1, -1, -1)) + Probe(new(-1, -1, 1)) + Probe(new(-1, 1, -1)) + Probe(Vector3.One));

        Vector3 Probe(Vector3 corner) => corner * DistanceTo(point + corner * NORMAL_PROBE);
    }

    /// <summary>The point of the skin nearest to the given one.</summary>
    public Vector3 Snap(Vector3 point, int steps = 3)
    {
        // The field only approximates distance, so one step may miss the skin; each further step
        // corrects what is left.
        for (int step = 0; step < steps; step++)
        {
            point -= NormalAt(point) * DistanceTo(point);
        }

        return point;
    }

    public BoneWeights WeightsAt(Vector3 point)
    {
        Span<float> pulls = stackalloc float[Bones.COUNT];
        foreach (var (blob, bone) in grips)
        {
            // A bone pulls by its closest blob, not by their sum, so overlapping blobs of one bone
            // add no strength. The pull is 1 on a blob's skin, about 0.2 at 0.1 outside it, and
            // above 1 inside.
            pulls[bone] = MathF.Max(pulls[bone], MathF.Exp(-blob.DistanceTo(point) * GRIP_FALLOFF));
        }

        var (first, second) = (0, 1);
        for (int bone = 1; bone < pulls.Length; bone++)
        {
            if (pulls[bone] > pulls[first])
            {
                (first, second) = (bone, first);
            }
            else if (pulls[bone] > pulls[second])
            {
                second = bone;
            }
        }

        // The first bone has the stronger pull, so this share stays at or below a half: pulls of 1
        // and 0.2 give 0.17. At least one grip is needed, or the sum is zero.
        return new BoneWeights(first, second, pulls[second] / (pulls[first] + pulls[second]));
    }
}
