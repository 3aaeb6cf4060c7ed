using FinToFur.Content.Art.Rigging;

namespace FinToFur.Content.Art.Figures;

/// <summary>Transforms that ride on the bones of a figure's model: the head that eats, a hand that carries, feet that print.</summary>
public static class Sockets
{
    /// <summary>Adds a socket at a bone's joint, or that far from it. A model with a socket is posed even when nobody sees it.</summary>
    public static Transform AddSocket(this SceneObject model, Bone bone, Side side = Side.Right, Vector3 offset = default)
    {
        if (model.Get<Animator>() is not { Skeleton: { } skeleton } animator)
        {
            throw new ArgumentException($"{model.Name} has no bones.", nameof(model));
        }

        var socket = new SceneObject(bone.ToString()).At(skeleton.PivotOf(bone.Index(side)) + offset);
        model.Add(socket);
        animator.Attach(socket.Transform, bone.Index(side));
        return socket.Transform;
    }
}
