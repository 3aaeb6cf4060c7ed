namespace FinToFur.Content.Art.Rigging;

/// <summary>Numbers the bones for meshes and poses: the right side in the order of <see cref="Bone"/>, then the left twins.</summary>
public static class Bones
{
    public const int COUNT = (int)Bone.Eyelid + 1 + TWINS;

    private const int TWINS = Bone.Eyelid - Bone.Arm + 1;

    private static readonly Side[] BothSides = [Side.Right, Side.Left];
    private static readonly Side[] OneSide = [Side.Right];

    /// <summary>Both sides for a bone with a twin; only the right for one on the spine.</summary>
    public static Side[] Sides(this Bone bone) => bone >= Bone.Arm ? BothSides : OneSide;

    /// <summary>The forearm of the arm, or the shin of the leg.</summary>
    public static Bone Lower(this Bone upper) => upper == Bone.Arm ? Bone.Forearm : Bone.Shin;

    /// <summary>The hand of the arm, or the foot of the leg.</summary>
    public static Bone End(this Bone upper) => upper == Bone.Arm ? Bone.Hand : Bone.Foot;

    public static int Index(this Bone bone, Side side = Side.Right) => (int)bone + (side == Side.Left && bone >= Bone.Arm ? TWINS : 0);
}
