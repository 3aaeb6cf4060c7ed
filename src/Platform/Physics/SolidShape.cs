/*
 * Puts a collider's volume into the solver and keeps it up to date there. Fit picks the host: the
 * solver twin of a body with motion, or else a static body that the shape creates and owns. On a
 * twin, the volume is first taken relative to the rigid body, and CenterOn shifts it to the centre
 * of mass when the link writes its mass. The solver's queries read only this centred volume.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace FinToFur.Platform.Physics;

/// <summary>A solid collider as the solver sees it: a shape on its rigid body, or on a static body of its own.</summary>
internal sealed class SolidShape(ColliderProxy proxy, World solver) : RigidBodyShape
{
    private SolverBody? scenery;
    private SolverLink? link;

    /// <summary>The shape relative to the solver's body, whose origin is the centre of mass.</summary>
    private Volume centered;

    public ColliderProxy Proxy { get; } = proxy;

    /// <summary>The shape relative to the position and rotation of its rigid body.</summary>
    public Volume Placement { get; private set; }

    public void Fit()
    {
        if (Proxy.Body?.Motion is { } motion)
        {
            FitToBody(motion);
        }
        else
        {
            FitToScenery();
        }
    }

    public void CenterOn(Vector3 centerOfMass)
    {
        // Only the position shifts, since the twin and the rigid body share one rotation: a shape
        // at (0, 2, 0) with the centre of mass at (0, 0.5, 0) ends up at (0, 1.5, 0).
        centered = Placement with { Position = Placement.Position - centerOfMass };
        if (RigidBody is not null)
        {
            solver.DynamicTree.Update(this);
        }
    }

    public void Detach()
    {
        if (RigidBody is not { } body)
        {
            return;
        }

        // Whatever sleeps on this shape must notice that it has gone.
        foreach (Arbiter arbiter in body.Contacts)
        {
            (arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1).SetActivationState(true);
        }

        // Comes after the walk over the contacts, which needs the shape still in place. Preserve
        // leaves the mass alone, because the link works it out itself once Reshape has asked for
        // it.
        body.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        link?.Reshape();
        link = null;
    }

    public void Release()
    {
        if (scenery is not null)
        {
            solver.Remove(scenery);
            scenery = null;
        }
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // The direction enters the shape's own space by the inverse turn, and the point found
        // leaves it by the forward one.
        centered.Shape.SupportMap(Vector3.Transform(direction, Quaternion.Conjugate(centered.Rotation)), out JVector local);
        result = centered.Position + Vector3.Transform(local, centered.Rotation);
    }

    public override void GetCenter(out JVector point) => point = centered.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        Vector3 center = (Vector3)position + Vector3.Transform(centered.Position, rotation);
        box = new Volume(centered.Shape, center, rotation * centered.Rotation).Bounds;
    }

    private void FitToBody(BodyMotion motion)
    {
        Volume placement = Proxy.Collider.VolumeUnder(motion.Body.Transform);
        if (link != motion.Link)
        {
            Detach();
            link = motion.Link;
            centered = placement;
            link.Reshape();
            link.SolverBody.AddShape(this, MassInertiaUpdateMode.Preserve);
        }
        else if (placement != Placement)
        {
            link.Reshape();
        }

        // Must be stored before the link next writes its mass, because CenterOn starts from this
        // value.
        Placement = placement;
        motion.SyncIfResting();
    }

    private void FitToScenery()
    {
        if (scenery is null)
        {
            scenery = solver.CreateRigidBody();
            scenery.MotionType = MotionType.Static;
            scenery.Friction = 0;
        }

        // Runs on a refit too, so that the static body is moved while the shape is off it.
        Detach();
        centered = new Volume(Proxy.Volume.Shape, Vector3.Zero, Quaternion.Identity);
        scenery.Position = Proxy.Volume.Position;
        scenery.Orientation = Proxy.Volume.Rotation;
        scenery.AddShape(this, MassInertiaUpdateMode.Preserve);
    }
}
