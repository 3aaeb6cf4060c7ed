/*
 * Finds colliders near a box or along a ray through a Jitter2 tree of bounding boxes. Changes only
 * put a proxy on the stale list; CatchUp, which runs before every search, refreshes those proxies
 * and notes them in the moved list until ClearMoved. Both searches fill one shared result list, so
 * a caller must finish with one result before it starts another.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace FinToFur.Platform.Physics;

/// <summary>Every collider that is switched on, in a tree of boxes. It catches up with moved transforms when it is searched.</summary>
internal sealed class ColliderIndex(Simulation simulation)
{
    /// <summary>
    /// Slack on each side of a stored box, so small moves leave the tree alone. Searches therefore
    /// also return colliders that are merely close, and the caller has to test the exact shape.
    /// </summary>
    private const float LEAF_MARGIN = 0.5f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> stale = [];
    /// <summary>
    /// Moved exposes this list's own memory, so a span taken from it must not be used across a
    /// CatchUp or a search, which may add to the list.
    /// </summary>
    private readonly List<ColliderProxy> moved = [];
    private readonly List<ColliderProxy> found = [];
    private int orders;

    /// <summary>The colliders that appeared, moved or changed since <see cref="ClearMoved"/>. Some may have gone again.</summary>
    public ReadOnlySpan<ColliderProxy> Moved => CollectionsMarshal.AsSpan(moved);

    public int NextOrder() => orders++;

    public void MarkStale(ColliderProxy proxy)
    {
        // The flag keeps a proxy from being listed twice, however many changes come between two
        // searches.
        if (!proxy.IsStale)
        {
            proxy.IsStale = true;
            stale.Add(proxy);
        }
    }

    public void Remove(ColliderProxy proxy)
    {
        if (IsInTree(proxy))
        {
            tree.RemoveProxy(proxy);
        }
    }

    public void CatchUp()
    {
        foreach (ColliderProxy proxy in stale)
        {
            proxy.IsStale = false;
            // A proxy may have left after it was marked, and must not be put back into the tree.
            if (proxy.IsPresent)
            {
                Refresh(proxy);
            }
        }

        stale.Clear();
    }

    public void ClearMoved()
    {
        foreach (ColliderProxy proxy in moved)
        {
            proxy.HasMoved = false;
        }

        moved.Clear();
    }

    /// <summary>The colliders that may touch a box. The result holds until the next search.</summary>
    public Span<ColliderProxy> Near(in JBoundingBox box)
    {
        Sink sink = BeginSearch();
        tree.Query(ref sink, box);
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>The colliders that an endless ray may touch. The result holds until the next search.</summary>
    public Span<ColliderProxy> Along(Vector3 origin, Vector3 direction)
    {
        Sink sink = BeginSearch();
        tree.Query(ref sink, (JVector)origin, (JVector)direction);
        return CollectionsMarshal.AsSpan(found);
    }

    private static bool IsInTree(ColliderProxy proxy) => proxy.SetIndex >= 0;

    private Sink BeginSearch()
    {
        CatchUp();
        found.Clear();
        return new Sink(found);
    }

    private void Refresh(ColliderProxy proxy)
    {
        Volume volume = proxy.Collider.WorldVolume;
        JBoundingBox bounds = volume.Bounds;
        // One infinite or NaN bound makes the area non-finite too, so this single test keeps such
        // boxes out of the tree.
        if (!float.IsFinite(bounds.GetSurfaceArea()))
        {
            Log.Error($"The collider of {proxy.Collider.SceneObject.Name} has no finite place or size, and is switched off.");
            proxy.Collider.IsEnabled = false;
            return;
        }

        proxy.Volume = volume;
        proxy.Bounds = bounds;
        proxy.Body = simulation.BodyOf(proxy.Collider.Transform);
        // A box from 0 to 1 is stored as -0.5 to 1.5: moved to 0.4 to 1.4 it stays put, moved to
        // 0.6 to 1.6 it is inserted anew.
        if (!IsInTree(proxy) || !JBoundingBox.Contains(proxy.WorldBoundingBox, bounds))
        {
            Remove(proxy);
            proxy.WorldBoundingBox = new JBoundingBox(bounds.Min - new JVector(LEAF_MARGIN), bounds.Max + new JVector(LEAF_MARGIN));
            tree.AddProxy(proxy, false);
        }

        if (!proxy.HasMoved)
        {
            proxy.HasMoved = true;
            moved.Add(proxy);
        }
    }

    private readonly struct Sink(List<ColliderProxy> found) : ISink<IDynamicTreeProxy>
    {
        /// <summary>
        /// The cast holds because Refresh adds nothing but ColliderProxy objects to the tree.
        /// </summary>
        public void Add(in IDynamicTreeProxy item) => found.Add((ColliderProxy)item);
    }
}
