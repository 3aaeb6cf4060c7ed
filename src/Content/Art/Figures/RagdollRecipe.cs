using FinToFur.Content.Art.Rigging;
using FinToFur.Game.Creatures.Ragdolls;
using static FinToFur.Content.Art.Rigging.Bone;
using Bone = FinToFur.Content.Art.Rigging.Bone;
using RagdollBone = FinToFur.Game.Creatures.Ragdolls.Bone;

namespace FinToFur.Content.Art.Figures;

/// <summary>Gives the model of any figure a ragdoll, measured from its rig: a trunk with a head, a tail and limbs pinned to it.</summary>
public static class RagdollRecipe
{
    private const float SMALLEST_TRUNK = 0.25f;

    /// <summary>The trunk's radius, as a share of its height above the ground.</summary>
    private const float GIRTH = 0.7f;

    private const float DRAG = 0.8f;
    private const float SPIN_DRAG = 1.5f;

    private static readonly Choreography KnockedOut = new Choreography().Hold().ShutEyes().Wail();

    /// <summary>Every part gets the same push, so the light ones on the right fly higher and the body lands on its side.</summary>
    private static readonly Part[] Parts =
    [
        new(BoneType.Head, Side.Right, [Head, Jaw, Mouth, Crest, Ear, Eyelid], Girth: 0.85f, Mass: 0.9f),
        new(BoneType.MiddleSpine, Side.Right, [Tail, TailTip], Girth: 0.35f, Mass: 1),
        new(BoneType.RightArm, Side.Right, [Arm, Forearm, Hand], Girth: 0.35f, Mass: 0.55f),
        new(BoneType.LeftArm, Side.Left, [Arm, Forearm, Hand], Girth: 0.35f, Mass: 1.5f),
        new(BoneType.RightHips, Side.Right, [Leg, Shin, Foot], Girth: 0.35f, Mass: 0.55f),
        new(BoneType.LeftHips, Side.Left, [Leg, Shin, Foot], Girth: 0.35f, Mass: 1.5f),
    ];

    /// <summary>For a model made by <see cref="Figure.Build(float)"/>. Each part weighs about 1.</summary>
    public static Ragdoll AddRagdoll(this SceneObject model)
    {
        if (model.Get<Animator>() is not { Skeleton: { } rig } animator)
        {
            throw new ArgumentException($"{model.Name} has no bones.", nameof(model));
        }

        var heart = rig.PivotOf(Body.Index());
        float radius = MathF.Max(heart.Y * GIRTH, SMALLEST_TRUNK);
        var trunk = Piece(BoneType.Pelvis, heart, Vector3.Zero, radius, mass: 1);
        model.Add(trunk);
        var carriers = Enumerable.Repeat(trunk.Transform, rig.BoneCount).ToArray();

        // A bone that the figure doesn't use lies on its parent's pivot.
        foreach (var part in Parts.Where(part => rig.PivotOf(part.Bones[0].Index(part.Side)) != heart))
        {
            int[] carried = [.. part.Indices];
            var pivot = rig.PivotOf(carried[0]);
            var reach = carried.Select(rig.PivotOf).Aggregate(Vector3.Add) / carried.Length - pivot;
            var piece = Piece(part.Type, pivot, reach, radius * part.Girth, part.Mass);
            piece.Add(new RagdollJoint { ConnectedBody = trunk.Get<RigidBody>(), Axis = (pivot + reach - heart).Normalized() });
            model.Add(piece);
            Array.ForEach(carried, bone => carriers[bone] = piece.Transform);
        }

        var ragdoll = model.Add(new Ragdoll());
        ragdoll.FillAllBonesDebug();
        model.Get<SkinnedRenderer>()!.Skeleton =
            model.Add(new RagdollSkin { animator = animator, ragdoll = ragdoll, bindings = Bind(rig, carriers) });
        return ragdoll;
    }

    private static SceneObject Piece(BoneType type, Vector3 pivot, Vector3 center, float radius, float mass) =>
        new SceneObject(type.ToString())
        {
            new RigidBody { IsKinematic = true, Mass = mass, Drag = DRAG, AngularDrag = SPIN_DRAG, CenterOfMass = center },
            new SphereCollider { IsEnabled = false, Center = center, Radius = radius },
            new RagdollBone { boneType = type },
        }.At(pivot).OnLayer(Layers.RAGDOLL);

    private static (Transform, Matrix4x4)[] Bind(Skeleton rig, Transform[] carriers)
    {
        var pose = new Pose(rig.BoneCount);
        KnockedOut.Apply(pose, 0);
        var limp = new Matrix4x4[rig.BoneCount];
        rig.Solve(pose, limp);
        return [.. carriers.Select((carrier, bone) => (carrier, limp[bone] * Matrix4x4.CreateTranslation(-carrier.LocalPosition)))];
    }

    /// <param name="Bones">What it carries. It hangs from the pivot of the first.</param>
    /// <param name="Girth">Its radius, as a share of the trunk's.</param>
    private sealed record Part(BoneType Type, Side Side, Bone[] Bones, float Girth, float Mass)
    {
        public IEnumerable<int> Indices => Bones[0].Sides().Length > 1
            ? Bones.Select(bone => bone.Index(Side))
            : Bones.SelectMany(bone => bone.Sides().Select(side => bone.Index(side)));
    }
}
