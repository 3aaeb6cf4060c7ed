namespace FinToFur.Game.Core.Ticks;

/// <summary>A set that is ticked in the order of joining. Members may join and leave in the middle of a pass.</summary>
internal sealed class TickList(Action<UpdatedObject, float> tick)
{
    private readonly List<UpdatedObject?> members = [];
    private readonly Dictionary<UpdatedObject, int> slots = [];

    public void Add(UpdatedObject member)
    {
        if (slots.TryAdd(member, members.Count))
        {
            members.Add(member);
        }
    }

    public void Remove(UpdatedObject member)
    {
        if (slots.Remove(member, out int slot))
        {
            members[slot] = null;
        }
    }

    /// <summary>Whoever joins during the pass waits for the next one.</summary>
    public void Tick(float seconds)
    {
        CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is not { } member)
            {
                continue;
            }

            // One faulty creature must not freeze all that come after it.
            try
            {
                tick(member, seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void CloseGaps()
    {
        if (members.Count == slots.Count)
        {
            return;
        }

        members.RemoveAll(static member => member == null);
        for (int i = 0; i < members.Count; i++)
        {
            slots[members[i]!] = i;
        }
    }
}
