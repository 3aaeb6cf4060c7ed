/*
 * Collects the trigger and solid contacts of a step and reports them once the simulation is over.
 * Each contact is stored with its lower-ordered collider first, so that sorting by kind and then
 * by the two orders gives a repeatable sequence. Deliver walks that sequence, drops contacts that
 * went stale or repeat a collision, and tells the components on both sides. Both lists are reused
 * from step to step and are emptied after delivery.
 */
using System.Runtime.InteropServices;

namespace FinToFur.Platform.Physics;

/// <summary>Holds the contacts of a step until the simulation is done, and then tells both sides, in a repeatable order.</summary>
internal sealed class ContactQueue
{
    private readonly List<Contact> contacts = [];
    private readonly List<Component> listeners = [];

    public void AddTrigger(ContactKind kind, ColliderProxy a, ColliderProxy b) => Add(kind, a, b, default, default, default);

    /// <summary>Queues a collision as <paramref name="a"/> sees it.</summary>
    public void AddCollision(ColliderProxy a, ColliderProxy b, Vector3 point, Vector3 normal, Vector3 relativeVelocity) =>
        Add(ContactKind.Collision, a, b, point, normal, relativeVelocity);

    public void Deliver()
    {
        // The span looks straight into the list's storage, so nothing may be queued until the loop
        // is over.
        Span<Contact> queued = CollectionsMarshal.AsSpan(contacts);
        queued.Sort();
        for (int i = 0; i < queued.Length; i++)
        {
            ref readonly Contact contact = ref queued[i];

            // An earlier contact may have taken one side away. Once begun, though, a contact reaches both sides: what is
            // eaten switches itself off, and the eater must still hear of it.
            if (contact.First.IsCurrent && contact.Second.IsCurrent && !RepeatsCollision(contact, queued[..i]))
            {
                Tell(contact);
                Tell(contact.Mirrored());
            }
        }

        contacts.Clear();
        listeners.Clear();
    }

    /// <summary>Two bodies collide once, however many of their shapes touch at the same moment.</summary>
    private static bool RepeatsCollision(in Contact contact, ReadOnlySpan<Contact> earlier)
    {
        // Collisions sort last, so the backward scan ends at the first trigger contact, and at
        // once if the contact itself is a trigger.
        for (int i = earlier.Length - 1; i >= 0 && earlier[i].Kind == ContactKind.Collision; i--)
        {
            (Component first, Component second) = (earlier[i].First.Owner, earlier[i].Second.Owner);
            // Sides are ordered by collider, not by body. If one body has colliders 1 and 4 and
            // another has 2 and 3, the pairs (1, 2) and (3, 4) name the bodies in opposite order.
            if ((first == contact.First.Owner && second == contact.Second.Owner)
                || (first == contact.Second.Owner && second == contact.First.Owner))
            {
                return true;
            }
        }

        return false;
    }

    private static void Tell(Component listener, in Contact contact)
    {
        Collider other = contact.Second.Proxy.Collider;
        switch (contact.Kind)
        {
            case ContactKind.TriggerEntry:
                listener.TriggerEntered(other);
                break;
            case ContactKind.TriggerExit:
                listener.TriggerExited(other);
                break;
            default:
                listener.Collided(new Collision(other, contact.Point, contact.Normal, contact.RelativeVelocity));
                break;
        }
    }

    private void Add(ContactKind kind, ColliderProxy a, ColliderProxy b, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        var contact = new Contact(kind, new Side(a, a.Generation), new Side(b, b.Generation), point, normal, relativeVelocity);
        contacts.Add(a.Order < b.Order ? contact : contact.Mirrored());
    }

    private void Tell(in Contact contact)
    {
        SceneObject own = contact.First.Proxy.Collider.SceneObject;
        SceneObject owner = contact.First.Owner.SceneObject;
        listeners.Clear();
        // Listeners are copied first, because a callback may change the components of the objects
        // being told.
        listeners.AddRange(own.Components);
        if (owner != own)
        {
            listeners.AddRange(owner.Components);
        }

        foreach (Component listener in listeners)
        {
            try
            {
                Tell(listener, contact);
            }
            catch (Exception exception)
            {
                // A listener that throws is logged, and the remaining ones still hear of the
                // contact.
                Log.Exception(exception);
            }
        }
    }

    private readonly record struct Side(ColliderProxy Proxy, int Generation)
    {
        /// <summary>
        /// Leaving the world raises the proxy's count, so a side queued at 3 is out of date at 4,
        /// even if the collider has returned since.
        /// </summary>
        public bool IsCurrent => Proxy.Generation == Generation;

        public Component Owner => (Component?)Proxy.Body ?? Proxy.Collider;
    }

    private readonly record struct Contact(
        ContactKind Kind, Side First, Side Second, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity) : IComparable<Contact>
    {
        private (int Kind, int First, int Second) Rank => ((int)Kind, First.Proxy.Order, Second.Proxy.Order);

        /// <summary>
        /// The normal and the relative velocity depend on who is looking, so they flip with the
        /// sides, while the point stays.
        /// </summary>
        public Contact Mirrored() => new(Kind, Second, First, Point, -Normal, -RelativeVelocity);

        public int CompareTo(Contact other) => Rank.CompareTo(other.Rank);
    }
}
