/*
 * Bends a limb of two segments so that it joins a hip carried by the body to an ankle carried by
 * the end bone. The constructor stores bone indices and rest pivots; Reach then reads the root,
 * body and end matrices and overwrites those of the upper and lower bones. Those three must be
 * solved first, which Rig.Solve ensures by calling its base before any limb.
 */
namespace FinToFur.Content.Art.Rigging;

/// <summary>A limb that joins the body to a foot placed on its own: it bends at the knee when near, and stretches when far.</summary>
internal sealed class PlantedLimb
{
    private readonly int upperBone;
    private readonly int lowerBone;
    private readonly int endBone;
    private readonly Vector3 hip;
    private readonly Vector3 knee;
    private readonly Vector3 ankle;
    private readonly Vector3 kneeDirection;

    public PlantedLimb(Skeleton skeleton, Bone upper, Side side)
    {
        (upperBone, lowerBone, endBone) = (upper.Index(side), upper.Lower().Index(side), upper.End().Index(side));
        (hip, knee, ankle) = (skeleton.PivotOf(upperBone), skeleton.PivotOf(lowerBone), skeleton.PivotOf(endBone));
        kneeDirection = upper == Bone.Leg ? Vector3.UnitZ : -Vector3.UnitZ;
        // Rig gives a bone without a sculpted joint its parent's frame, so a knee lying on the hip
        // means that there is no lower half to bend.
        if (knee == hip)
        {
            throw new ArgumentException($"A creature that walks on its {upper} must have it sculpted as a jointed limb.", nameof(upper));
        }
    }

    public float Length => Vector3.Distance(hip, ankle);

    public void Reach(Span<Matrix4x4> matrices)
    {
        var root = matrices[Bone.Root.Index()];
        var (restHip, restKnee, restAnkle) = (Vector3.Transform(hip, root), Vector3.Transform(knee, root), Vector3.Transform(ankle, root));
        var posedHip = Vector3.Transform(hip, matrices[Bone.Body.Index()]);
        var posedAnkle = Vector3.Transform(ankle, matrices[endBone]);

        // The two halves are equally long, so the knee stands out square from the middle.
        var span = posedAnkle - posedHip;
        var axis = span.Normalized();
        var forward = Vector3.TransformNormal(kneeDirection, root);
        // Pythagoras on half the limb: a rest length of 1 and a span of 0.6 push the knee out by
        // sqrt(1 - 0.36) / 2 = 0.4. Beyond the rest length the root would be negative, so the
        // bulge stays 0 and Carry stretches both halves instead.
        float bulge = MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(restHip, restAnkle) - span.LengthSquared(), 0)) / 2;
        var posedKnee = posedHip + span / 2 + (forward - axis * Vector3.Dot(forward, axis)).Normalized() * bulge;

        matrices[upperBone] = root * Carry(restHip, restKnee, posedHip, posedKnee);
        matrices[lowerBone] = root * Carry(restKnee, restAnkle, posedKnee, posedAnkle);
    }

    /// <summary>Lays one segment onto another by the shortest turn, stretching it along its length only.</summary>
    private static Matrix4x4 Carry(Vector3 fromStart, Vector3 fromEnd, Vector3 toStart, Vector3 toEnd)
    {
        var (from, to) = (fromEnd - fromStart, toEnd - toStart);
        var axis = from.Normalized();
        // Unnormalised, this is the half-angle form of the turn between two unit vectors. Opposite
        // directions make it zero, which cannot be normalised, hence the plain translation below.
        var turn = new Quaternion(Vector3.Cross(axis, to.Normalized()), 1 + Vector3.Dot(axis, to.Normalized()));
        if (from.IsZero() || turn.LengthSquared() == 0)
        {
            return Matrix4x4.CreateTranslation(toStart - fromStart);
        }

        // Adds the outer product of the axis with itself, so only the part along the axis grows: a
        // target twice as long doubles it and leaves the thickness alone.
        var extra = new Vector4(axis * (to.Length() / from.Length() - 1), 0);
        var stretch = Matrix4x4.Identity + Matrix4x4.Create(extra * axis.X, extra * axis.Y, extra * axis.Z, Vector4.Zero);
        var rotation = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(turn));
        return Matrix4x4.CreateTranslation(-fromStart) * stretch * rotation * Matrix4x4.CreateTranslation(toStart);
    }
}
