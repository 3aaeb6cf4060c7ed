namespace FinToFur.Game.Creatures.Ragdolls;

/// <summary>Lets a killed creature fall, and puts it together again for its next life.</summary>
public sealed class Ragdoll : Component
{
    internal List<Bone> bones = [];
    internal bool isEnableOnStart;

    private bool isRagdollEnabled;

    /// <summary>One of its bones has hit something solid.</summary>
    public event Action? OnCollision;

    public bool IsRagdollEnabled => isRagdollEnabled;

    public void EnableRagdoll() => Switch(true, static bone => bone.EnableRagdoll());

    public void DisableRagdoll() => Switch(false, static bone => bone.DisableRagdoll());

    public void AddForce(Vector3 force) => bones.ForEach(bone => bone.AddForce(force, bone.Transform.Position));

    public void ResetBones() => bones.ForEach(static bone => bone.ResetBone());

    public void MovePosition(Vector3 distance) => bones.ForEach(bone => bone.MovePosition(distance));

    public void SaveStartBonePositions() => bones.ForEach(static bone => bone.SaveStartBonePositions());

    public void FillAllBonesDebug() => bones = SceneObject.GetAllInChildren<Bone>();

    protected override void Created()
    {
        // Starting from the opposite state makes the switch reach every bone, however the template left it.
        isRagdollEnabled = !isEnableOnStart;
        if (isEnableOnStart)
        {
            EnableRagdoll();
        }
        else
        {
            DisableRagdoll();
        }

        bones.ForEach(bone => bone.OnCollision += Bone_OnCollision);
    }

    protected override void Destroyed() => bones.ForEach(bone => bone.OnCollision -= Bone_OnCollision);

    private void Switch(bool isEnabled, Action<Bone> switchBone)
    {
        if (isRagdollEnabled != isEnabled)
        {
            isRagdollEnabled = isEnabled;
            bones.ForEach(switchBone);
        }
    }

    private void Bone_OnCollision() => OnCollision?.Invoke();
}
