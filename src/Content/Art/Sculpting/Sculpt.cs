using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting.Meshing;

namespace FinToFur.Content.Art.Sculpting;

/// <summary>
/// The description of a model: +Y is up, creatures face +Z, and whatever lies wholly to the right of the centre line is mirrored.
/// Clay is for soft masses; the other words are in <see cref="Shapes"/>, <see cref="Painting"/> and <see cref="Faces"/>.
/// </summary>
public sealed class Sculpt
{
    private const float SHADOW_DETAIL_SHARE = 0.6f;
    private const float FINEST_SHADOW_DETAIL = 0.24f;

    private readonly List<Piece> pieces = [];
    private readonly Matrix4x4?[] joints = new Matrix4x4?[Bones.COUNT];
    private Bone bone = Bone.Body;
    private Matrix4x4? onlyFrame;

    /// <summary>A swimmer or flier: no ground darkens its underside.</summary>
    public bool IsAfloat { get; init; }

    /// <summary>Leaves have one face, so a model with any is drawn from both sides.</summary>
    internal bool HasLeaves { get; set; }

    internal IReadOnlyList<Piece> Pieces => pieces;

    internal Piece LatestPiece => pieces.Count > 0 ? pieces[^1] : throw new InvalidOperationException("Nothing is sculpted yet.");

    internal ClayPiece LatestClay =>
        pieces.OfType<ClayPiece>().LastOrDefault() ?? throw new InvalidOperationException("No clay is sculpted yet.");

    /// <summary>A mesh that is built when it is first drawn. Keep it in a static field, so that it is built once.</summary>
    public Mesh ToMesh(float detail = Detail.HERO, bool castsShadow = true)
    {
        float shadowDetail = MathF.Min(detail * SHADOW_DETAIL_SHARE, FINEST_SHADOW_DETAIL);
        return new Mesh(() => Mesher.Build(this, detail))
        {
            Shadow = castsShadow ? new Mesh(() => Mesher.BuildSilhouette(this, shadowDetail)) { IsTwoSided = HasLeaves } : null,
            IsTwoSided = HasLeaves,
        };
    }

    /// <summary>What follows moves with this bone. Give the pivot the first time that a bone is named.</summary>
    public Sculpt On(Bone next, Triple? pivot = null)
    {
        bone = next;
        if (pivot is { } at)
        {
            foreach (var copy in Copies(at))
            {
                joints[copy.Index] = Matrix4x4.CreateTranslation(Vector3.Transform(at, copy.Frame));
            }
        }

        return this;
    }

    /// <summary>The latest shape passes from its own bone to another between two points: elbows, long tails, floppy fins.</summary>
    public Sculpt Bending(Bone towards, Triple from, Triple to)
    {
        var shape = LatestPiece as ShapePiece ?? throw new InvalidOperationException("Clay bends by itself.");
        shape.Bend = new Bend(towards, from, to);
        return this;
    }

    public Sculpt With(Action<Sculpt> parts)
    {
        parts(this);
        return this;
    }

    public Sculpt Repeat(int count, Action<Sculpt, int> part)
    {
        for (int i = 0; i < count; i++)
        {
            part(this, i);
        }

        return this;
    }

    /// <summary>Parts that are not mirrored.</summary>
    public Sculpt OneSide(Action<Sculpt> parts) => Around(1, (sculpt, _) => parts(sculpt));

    /// <summary>Repeats a part evenly around the Y axis, starting at <paramref name="turn"/> radians, without mirroring.</summary>
    public Sculpt Around(int count, Action<Sculpt, int> part, double turn = 0)
    {
        var outer = onlyFrame;
        for (int i = 0; i < count; i++)
        {
            onlyFrame = Matrix4x4.CreateRotationY(MathF.Tau * i / count + (float)turn) * (outer ?? Matrix4x4.Identity);
            part(this, i);
        }

        onlyFrame = outer;
        return this;
    }

    /// <summary>Starts a lump: the balls and limbs that follow melt into one skin, the more so the greater the blend.</summary>
    public Sculpt Clay(int color, double blend = 0.12, double gloss = Gloss.SATIN)
    {
        pieces.Add(new ClayPiece(Pigments.Rgb(color), (float)blend) { Gloss = (float)gloss });
        return this;
    }

    public Sculpt Ball(Triple at, Triple radii)
    {
        foreach (var copy in Copies(at))
        {
            LatestClay.Add(Blob.Ellipsoid(Vector3.Transform(at, copy.Frame), radii), copy.Index);
        }

        return this;
    }

    public Sculpt Limb(Triple from, double fromRadius, Triple to, double toRadius)
    {
        foreach (var copy in Copies(from, to))
        {
            LatestClay.Add(Blob.Cone(from, (float)fromRadius, to, (float)toRadius).In(copy.Frame), copy.Index);
        }

        return this;
    }

    /// <summary>
    /// A limb that bends in the middle; <paramref name="upper"/> is the arm or the leg. What follows moves with its hand or foot.
    /// </summary>
    public Sculpt Jointed(Bone upper, Triple hip, double hipRadius, Triple ankle, double ankleRadius)
    {
        var (lower, end) = (upper.Lower(), upper.End());
        var knee = new Triple(Vector3.Lerp(hip, ankle, 0.5f));
        var (top, middle, bottom) = ((float)hipRadius, (float)(hipRadius + ankleRadius) / 2, (float)ankleRadius);
        On(upper, hip).On(lower, knee).On(end, ankle);
        foreach (var (frame, _, side) in Copies(hip, ankle))
        {
            LatestClay.AddMass(Blob.Cone(hip, top, ankle, bottom).In(frame));
            LatestClay.AddGrip(Blob.Cone(hip, top, knee, middle).In(frame), upper.Index(side));
            LatestClay.AddGrip(Blob.Cone(knee, middle, ankle, bottom).In(frame), lower.Index(side));
            LatestClay.AddGrip(Blob.Ellipsoid(ankle, new Vector3(middle)).In(frame), end.Index(side));
        }

        return this;
    }

    /// <summary>The frame about which a bone turns, or null when the model does not use the bone.</summary>
    internal Matrix4x4? JointOf(Bone joint, Side side = Side.Right) => joints[joint.Index(side)];

    /// <summary>Hinges a bone on a slanted or squashed frame and gives it some parts, without changing the current bone.</summary>
    internal Sculpt Hinged(Bone joint, Matrix4x4 frame, Action<Sculpt> parts)
    {
        var current = bone;
        bone = joint;
        foreach (var copy in Copies(new Triple(frame.Translation)))
        {
            joints[copy.Index] = frame * copy.Frame;
        }

        parts(this);
        return On(current);
    }

    /// <summary>Adds a piece that draws its own surface. The anchors decide whether it is mirrored.</summary>
    internal Sculpt Shape(Triple[] anchors, double gloss, Action<Surface> draw, bool isFine = false)
    {
        pieces.Add(new ShapePiece(draw, Copies(anchors)) { Gloss = (float)gloss, IsFine = isFine });
        return this;
    }

    private Copy[] Copies(params Triple[] points)
    {
        var original = new Copy(onlyFrame ?? Matrix4x4.Identity, bone, Side.Right);
        var liesOnTheRight = points.Any(point => point.Vector.X > 0) && points.All(point => point.Vector.X >= 0);
        return onlyFrame is null && liesOnTheRight ? [original, new Copy(Matrix4x4.CreateScale(-1, 1, 1), bone, Side.Left)] : [original];
    }
}
