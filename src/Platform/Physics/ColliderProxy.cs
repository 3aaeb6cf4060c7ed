using Jitter2.Collision;
using Jitter2.LinearMath;

namespace FinToFur.Platform.Physics;

/// <summary>What the physics world keeps about one collider: its leaf in the tree, its trigger contacts and its solid shape.</summary>
internal sealed class ColliderProxy(Collider collider, PhysicsWorld world) : IDynamicTreeProxy
{
    private Action? movedHandler;

    public Collider Collider { get; } = collider;

    /// <summary>Counts up in the order of first use. Contacts and query results are sorted by it, never by the tree's order.</summary>
    public int Order { get; } = world.Colliders.NextOrder();

    /// <summary>Counts how often the collider was switched off, so that a queued contact can tell that it no longer applies.</summary>
    public int Generation { get; private set; }

    public bool IsPresent { get; private set; }

    public bool IsStale { get; set; }

    public bool HasMoved { get; set; }

    public Volume Volume { get; set; }

    public JBoundingBox Bounds { get; set; }

    public RigidBody? Body { get; set; }

    public SolidShape? Solid { get; set; }

    /// <summary>The colliders that this one is in trigger contact with.</summary>
    public List<ColliderProxy> Touching { get; } = [];

    /// <summary>Scratch space for the trigger tracker, which compares sets of contacts by marking their members.</summary>
    public long Mark { get; set; }

    public int Layer => Collider.SceneObject.Layer;

    /// <summary>The leaf's box, which is roomier than the collider so that small moves leave the tree alone.</summary>
    public JBoundingBox WorldBoundingBox { get; set; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public void Enter()
    {
        IsPresent = true;
        Collider.Transform.OnMoved += movedHandler ??= MarkStale;
        MarkStale();
    }

    public void Leave()
    {
        IsPresent = false;
        Generation++;
        Collider.Transform.OnMoved -= movedHandler;
        world.Colliders.Remove(this);
        TriggerTracker.Forget(this);
        Solid?.Detach();
    }

    public void Release() => Solid?.Release();

    public void MarkStale()
    {
        if (IsPresent)
        {
            world.Colliders.MarkStale(this);
        }
    }
}
