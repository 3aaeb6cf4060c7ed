namespace FinToFur.Platform.Animation;

/// <summary>The joints of a model, parents before their children. All copies of the model share it.</summary>
public class Skeleton(Joint[] joints)
{
    private readonly Matrix4x4[] intoJoints = Array.ConvertAll(joints, joint => Invert(joint.Frame));

    public int BoneCount => joints.Length;

    /// <summary>Where a bone's joint lies in the model at rest.</summary>
    public Vector3 PivotOf(int bone) => joints[bone].Frame.Translation;

    /// <summary>Writes, for each bone, the matrix from the model at rest to the posed model.</summary>
    public virtual void Solve(Pose pose, Span<Matrix4x4> matrices)
    {
        for (int bone = 0; bone < joints.Length; bone++)
        {
            var (parent, frame) = joints[bone];
            var inherited = parent < 0 ? Matrix4x4.Identity : matrices[parent];
            ref readonly var own = ref pose[bone];
            if (own == default)
            {
                matrices[bone] = inherited;
                continue;
            }

            var local = intoJoints[bone] * Matrix4x4.CreateScale(own.Scale) * Matrix4x4.CreateFromQuaternion(own.Rotation) * frame;
            local.Translation += own.Offset;
            matrices[bone] = local * inherited;
        }
    }

    private static Matrix4x4 Invert(Matrix4x4 frame) =>
        Matrix4x4.Invert(frame, out var inverse) ? inverse : throw new ArgumentException("A joint's frame is flat.", nameof(frame));
}
