using Jitter2.LinearMath;

namespace FinToFur.Platform.Physics;

/// <summary>Finds the trigger contacts that began and ended in a step. It looks only around the colliders that moved.</summary>
internal sealed class TriggerTracker(PhysicsWorld world, ContactQueue contacts)
{
    private long lastMark;

    /// <summary>Drops a collider's contacts without a word: being switched off or destroyed is not an exit.</summary>
    public static void Forget(ColliderProxy proxy)
    {
        foreach (ColliderProxy other in proxy.Touching)
        {
            other.Touching.Remove(proxy);
        }

        proxy.Touching.Clear();
    }

    public void Detect()
    {
        world.Colliders.CatchUp();
        foreach (ColliderProxy proxy in world.Colliders.Moved)
        {
            if (proxy.IsPresent)
            {
                Review(proxy);
            }
        }

        world.Colliders.ClearMoved();
    }

    private void Review(ColliderProxy proxy)
    {
        long touchedBefore = ++lastMark;
        long touchesNow = ++lastMark;
        List<ColliderProxy> touching = proxy.Touching;
        foreach (ColliderProxy other in touching)
        {
            other.Mark = touchedBefore;
        }

        foreach (ColliderProxy other in world.Colliders.Near(proxy.Bounds))
        {
            if (!AreInContact(proxy, other))
            {
                continue;
            }

            if (other.Mark != touchedBefore)
            {
                touching.Add(other);
                other.Touching.Add(proxy);
                contacts.AddTrigger(ContactKind.TriggerEntry, proxy, other);
            }

            other.Mark = touchesNow;
        }

        for (int i = touching.Count - 1; i >= 0; i--)
        {
            ColliderProxy other = touching[i];
            if (other.Mark != touchesNow)
            {
                touching.RemoveAt(i);
                other.Touching.Remove(proxy);
                contacts.AddTrigger(ContactKind.TriggerExit, proxy, other);
            }
        }
    }

    private bool AreInContact(ColliderProxy a, ColliderProxy b)
    {
        // The same body on both sides also covers two colliders without any, and a collider against itself.
        bool canMeet = a.Body != b.Body && (a.Collider.IsTrigger || b.Collider.IsTrigger) && world.Layers.Meets(a.Layer, b.Layer);
        if (!canMeet || JBoundingBox.Disjoint(a.Bounds, b.Bounds))
        {
            return false;
        }

        // Always asked the same way round, so that the two sides of a grazing contact cannot disagree.
        return a.Order < b.Order ? a.Volume.Overlaps(b.Volume) : b.Volume.Overlaps(a.Volume);
    }
}
