namespace FinToFur.Game.Creatures.Ragdolls;

/// <summary>Bends a model's skin by its animator while it lives, and by its ragdoll once that has fallen.</summary>
public sealed class RagdollSkin : Component, ISkeleton
{
    internal Animator animator = null!;
    internal Ragdoll ragdoll = null!;

    /// <summary>For each bone of the skin, the child of the model that carries it, and the limp skin in that child's space.</summary>
    internal (Transform Carrier, Matrix4x4 Limp)[] bindings = [];

    public int BoneCount => bindings.Length;

    public void WriteSkinMatrices(Span<Matrix4x4> bones)
    {
        if (!ragdoll.IsRagdollEnabled)
        {
            animator.WriteSkinMatrices(bones);
            return;
        }

        for (int i = 0; i < bindings.Length; i++)
        {
            var (carrier, limp) = bindings[i];
            bones[i] = limp * Matrix4x4.CreateFromQuaternion(carrier.LocalRotation) * Matrix4x4.CreateTranslation(carrier.LocalPosition);
        }
    }
}
