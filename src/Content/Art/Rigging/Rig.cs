using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.Rigging;

/// <summary>
/// The skeleton of a sculpt. The ends of the limbs that it walks on hang from the root, so they stay planted whatever the body
/// does, and those limbs bend to reach them.
/// </summary>
public sealed class Rig : Skeleton
{
    private readonly PlantedLimb[] limbs;

    /// <param name="sculpt">Gives the joints.</param>
    /// <param name="walksOn">The leg, the arm and the leg, or nothing.</param>
    public Rig(Sculpt sculpt, Bone[] walksOn)
        : base(JointsOf(sculpt, walksOn))
    {
        limbs = [.. walksOn.SelectMany(upper => upper.Sides().Select(side => new PlantedLimb(this, upper, side)))];
        LegLength = limbs.Length > 0 ? limbs.Min(limb => limb.Length) : 0;
    }

    /// <summary>From hip to ankle, of the shortest limb that it walks on.</summary>
    public float LegLength { get; }

    public override void Solve(Pose pose, Span<Matrix4x4> matrices)
    {
        base.Solve(pose, matrices);
        foreach (var limb in limbs)
        {
            limb.Reach(matrices);
        }
    }

    private static Joint[] JointsOf(Sculpt sculpt, Bone[] walksOn)
    {
        var joints = new Joint[Bones.COUNT];
        joints[Bone.Root.Index()] = new Joint(-1, Matrix4x4.Identity);
        foreach (var bone in Enum.GetValues<Bone>().Where(bone => bone != Bone.Root))
        {
            foreach (var side in bone.Sides())
            {
                int parent = (walksOn.Any(upper => upper.End() == bone) ? Bone.Root : ParentOf(bone)).Index(side);
                joints[bone.Index(side)] = new Joint(parent, sculpt.JointOf(bone, side) ?? joints[parent].Frame);
            }
        }

        return joints;
    }

    private static Bone ParentOf(Bone bone) => bone switch
    {
        Bone.Body => Bone.Root,
        Bone.Head or Bone.Tail or Bone.Arm or Bone.Leg => Bone.Body,
        Bone.Jaw or Bone.Mouth or Bone.Crest or Bone.Ear or Bone.Eyelid => Bone.Head,
        Bone.TailTip => Bone.Tail,
        Bone.Forearm => Bone.Arm,
        Bone.Hand => Bone.Forearm,
        Bone.Shin => Bone.Leg,
        Bone.Foot => Bone.Shin,
        _ => throw new ArgumentOutOfRangeException(nameof(bone)),
    };
}
