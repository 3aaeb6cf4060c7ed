/*
 * Passes the skeleton's current skin matrices to the draw list when a pose is asked for, and
 * passes no pose while there is no skeleton.
 */
namespace FinToFur.Platform.Rendering;

/// <summary>Draws a mesh bent by a skeleton. Without one, the mesh stands at rest.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MAX_BONES = 32;

    public SkinnedRenderer() => SharedMaterial = Material.Creature;

    public ISkeleton? Skeleton
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value?.BoneCount ?? 0, MAX_BONES, nameof(value));
            field = value;
        }
    }

    private protected override int? SubmitPose(DrawList list)
    {
        if (Skeleton == null)
        {
            return null;
        }

        // The setter's limit keeps this block small: 32 matrices of 64 bytes take 2048 bytes of
        // stack.
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Skeleton.BoneCount];
        Skeleton.WriteSkinMatrices(bones);
        return list.AddBones(bones);
    }
}
