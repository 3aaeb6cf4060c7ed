namespace FinToFur.Platform.Navigation;

/// <summary>Local avoidance. It takes a picture of the agents each frame, sorted along X so that neighbours are near in the list.</summary>
internal sealed class Crowd
{
    /// <summary>An agent sidesteps what it would run into within this many seconds.</summary>
    private const float LOOK_AHEAD = 0.6f;

    /// <summary>The share of an overlap that is undone in a second.</summary>
    private const float SHOVE_RATE = 8;

    private Member[] members = [];
    private float[] keys = [];
    private int count;
    private float largestRadius;

    public void Survey(List<NavWalker> walkers)
    {
        if (members.Length < walkers.Count)
        {
            members = new Member[walkers.Capacity];
            keys = new float[walkers.Capacity];
        }

        count = 0;
        largestRadius = 0;
        foreach (NavWalker walker in walkers)
        {
            if (walker.IsSeated)
            {
                members[count] = new Member(walker, walker.Position, walker.Velocity, walker.Radius);
                keys[count++] = walker.Position.X;
                largestRadius = MathF.Max(largestRadius, walker.Radius);
            }
        }

        keys.AsSpan(0, count).Sort(members.AsSpan(0, count));

        // A slot left over from a larger crowd would keep its walker, and all that hangs on it, from being collected.
        members.AsSpan(count).Clear();
    }

    /// <summary>Bends a wanted velocity around the agents in its way, and gives the shove that parts it from those it overlaps.</summary>
    public Vector2 Avoid(NavWalker walker, Vector2 wanted, out Vector2 shove)
    {
        float speed = wanted.Length();
        float reach = walker.Radius + largestRadius + (2 * speed * LOOK_AHEAD);
        int first = keys.AsSpan(0, count).BinarySearch(walker.Position.X - reach);
        Vector2 sidestep = Vector2.Zero;
        bool hasPassedSelf = false;
        shove = Vector2.Zero;
        for (int i = first < 0 ? ~first : first; i < count && keys[i] <= walker.Position.X + reach; i++)
        {
            Member other = members[i];
            Vector2 offset = other.Position - walker.Position;
            hasPassedSelf |= other.Walker == walker;
            if (other.Walker == walker || MathF.Abs(offset.Y) > reach)
            {
                continue;
            }

            float room = walker.Radius + other.Radius;
            float overlap = room - offset.Length();
            if (overlap > 0)
            {
                // Two on the very same spot part by their order in the list.
                Vector2 towards = offset.IsZero() ? new Vector2(hasPassedSelf ? 1 : -1, 0) : offset.Normalized();
                shove -= towards * (overlap * SHOVE_RATE);
            }

            sidestep += speed > 0 ? Sidestep(offset, wanted - other.Velocity, room) : Vector2.Zero;
        }

        return sidestep == Vector2.Zero ? wanted : (wanted + (sidestep.ClampLength(1) * speed)).Normalized() * speed;
    }

    /// <summary>Which way to give, and how urgently from 0 to 1, for another agent that is being closed on.</summary>
    private static Vector2 Sidestep(Vector2 offset, Vector2 closing, float room)
    {
        Vector2 ahead = closing.Normalized();
        var left = new Vector2(-ahead.Y, ahead.X);
        float distance = Vector2.Dot(offset, ahead);
        float aside = Vector2.Dot(offset, left);
        if (distance <= 0 || MathF.Abs(aside) >= room)
        {
            return Vector2.Zero;
        }

        // Head on, both keep to their right.
        float urgency = 1 - Maths.Clamp01((distance - room) / (closing.Length() * LOOK_AHEAD));
        return (aside >= 0 ? -left : left) * urgency;
    }

    private readonly record struct Member(NavWalker Walker, Vector2 Position, Vector2 Velocity, float Radius);
}
