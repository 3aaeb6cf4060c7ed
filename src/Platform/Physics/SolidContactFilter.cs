using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace FinToFur.Platform.Physics;

/// <summary>Tells the solver which solid shapes may touch, and notes each collision before the solver takes its speed away.</summary>
internal sealed class SolidContactFilter(PhysicsWorld world, ContactQueue contacts) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>The least part of a contact's normal, squared, that a body must be free to move along.</summary>
    private const float MIN_FREEDOM = 0.05f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var a = (SolidShape)proxyA;
        var b = (SolidShape)proxyB;
        return world.Layers.Meets(a.Proxy.Layer, b.Proxy.Layer) && !AreJointed(a.RigidBody, b.RigidBody);
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        SolverBody a = shapeA.RigidBody;
        SolverBody b = shapeB.RigidBody;

        // A creature held at its height may dip into the ground as it grows. No push could part them, and the friction of
        // trying would glue it to the spot.
        if (!CanYield(a, normal) && !CanYield(b, normal))
        {
            return false;
        }

        if (!AreTouching(a, b))
        {
            contacts.AddCollision(((SolidShape)shapeA).Proxy, ((SolidShape)shapeB).Proxy, pointA, -normal, b.Velocity - a.Velocity);
        }

        return true;
    }

    private static bool CanYield(SolverBody body, Vector3 normal)
    {
        MotionAxes free = body.MotionType == MotionType.Dynamic ? body.AllowedMotion : MotionAxes.None;
        Vector3 squares = normal * normal;
        float freedom = ((free & MotionAxes.LinearX) != 0 ? squares.X : 0)
            + ((free & MotionAxes.LinearY) != 0 ? squares.Y : 0)
            + ((free & MotionAxes.LinearZ) != 0 ? squares.Z : 0);
        return freedom >= MIN_FREEDOM || (free & (MotionAxes.AngularX | MotionAxes.AngularZ)) != 0;
    }

    private static bool AreJointed(SolverBody a, SolverBody b)
    {
        foreach (var constraint in a.Constraints)
        {
            if (constraint.Body1 == b || constraint.Body2 == b)
            {
                return true;
            }
        }

        return false;
    }

    private static bool AreTouching(SolverBody a, SolverBody b)
    {
        // The ground touches many things, and each of them touches few.
        (SolverBody few, SolverBody many) = a.Contacts.Count <= b.Contacts.Count ? (a, b) : (b, a);
        foreach (Arbiter arbiter in few.Contacts)
        {
            if (arbiter.Body1 == many || arbiter.Body2 == many)
            {
                return true;
            }
        }

        return false;
    }
}
