namespace FinToFur.Game.Creatures.Ragdolls;

/// <summary>Which part of a body a <see cref="Bone"/> is. It is only a label.</summary>
public enum BoneType
{
    Pelvis,
    Head,
    MiddleSpine,
    LeftArm,
    LeftElbow,
    RightArm,
    RightElbow,
    LeftHips,
    leftKnee,
    RightHips,
    RightKnee,
}
