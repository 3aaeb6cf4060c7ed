/*
 * Records a fruit's parent and local pose when constructed, so Drop can hand the body to physics
 * under a new parent and Regrow can later freeze it and hang it back exactly there.
 */
namespace FinToFur.Game.World.Trees;

/// <summary>One fruit of a tree, and the place where it grows.</summary>
internal sealed class HangingFruit(RigidBody body)
{
    private readonly Transform? branch = body.Transform.Parent;
    private readonly Vector3 position = body.Transform.LocalPosition;
    private readonly Quaternion rotation = body.Transform.LocalRotation;

    public void Drop(Transform newParent)
    {
        body.IsKinematic = false;
        body.Transform.SetParent(newParent);
    }

    public void Regrow()
    {
        body.IsKinematic = true;
        body.Transform.SetParent(branch);
        body.Transform.LocalPosition = position;
        body.Transform.LocalRotation = rotation;
    }
}
