namespace FinToFur.Platform.Animation;

/// <summary>
/// How far each bone stands from rest. Clips only ever add to it, scaled by <see cref="Weight"/>, which is all that
/// cross-fading, blending and layering take.
/// </summary>
public sealed class Pose(int boneCount)
{
    private readonly BonePose[] bones = new BonePose[boneCount];

    /// <summary>The share with which the clip that is being sampled counts.</summary>
    public float Weight { get; internal set; } = 1;

    public ref readonly BonePose this[int bone] => ref bones[bone];

    public void Move(int bone, Vector3 offset) => bones[bone].Offset += offset * Weight;

    public void Turn(int bone, Vector3 eulerAngles) => bones[bone].EulerAngles += eulerAngles * Weight;

    public void Scale(int bone, Vector3 factors) => bones[bone].Growth += (factors - Vector3.One) * Weight;

    internal void Clear()
    {
        Array.Clear(bones);
        Weight = 1;
    }
}
