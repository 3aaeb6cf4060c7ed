namespace FinToFur.Game.Creatures.Ragdolls;

/// <summary>Remembers where the joints of a ragdoll are pinned, so that they can be pinned there again.</summary>
public sealed class JointsFixer
{
    internal RagdollJoint[] joints = [];

    private Vector3[] connectedAnchor = [];
    private Vector3[] anchor = [];

    public void SaveJoints()
    {
        connectedAnchor = Array.ConvertAll(joints, static joint => joint.ConnectedAnchor);
        anchor = Array.ConvertAll(joints, static joint => joint.Anchor);
    }

    public void LoadJoints()
    {
        for (int i = 0; i < anchor.Length; i++)
        {
            joints[i].ConnectedAnchor = connectedAnchor[i];
            joints[i].Anchor = anchor[i];
        }
    }
}
