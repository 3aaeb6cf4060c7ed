namespace FinToFur.Game.Creatures.Ragdolls;

/// <summary>Lets a killed creature fall, and puts it together again for its next life.</summary>
public sealed class Ragdoll : Component
{
    internal List<Bone> bones = [];

    public bool IsRagdollEnabled { get; private set; } = true;

    public void EnableRagdoll() => Switch(true, static bone => bone.EnableRagdoll());

    public void DisableRagdoll() => Switch(false, static bone => bone.DisableRagdoll());

    public void AddForce(Vector3 force) => bones.ForEach(bone => bone.AddForce(force, bone.Transform.Position));

    public void ResetBones() => bones.ForEach(static bone => bone.ResetBone());

    protected override void Created() => DisableRagdoll();

    private void Switch(bool isEnabled, Action<Bone> switchBone)
    {
        if (IsRagdollEnabled != isEnabled)
        {
            IsRagdollEnabled = isEnabled;
            bones.ForEach(switchBone);
        }
    }
}
