namespace FinToFur.Content.Art.Rigging;

/// <summary>Numbers the bones for meshes and poses: the right side in the order of <see cref="Bone"/>, then the left twins.</summary>
public static class Bones
{
    public const int COUNT = (int)Bone.Eyelid + 1 + TWINS;

    private const int TWINS = Bone.Eyelid - Bone.Arm + 1;

    public static ReadOnlySpan<Side> Sides => [Side.Right, Side.Left];

    public static int Index(this Bone bone, Side side = Side.Right) => (int)bone + (side == Side.Left && bone >= Bone.Arm ? TWINS : 0);
}
