namespace FinToFur.Platform.Scenes;

/// <summary>The components that want one hook, by their order and then by when they were enabled. Safe to change while it runs.</summary>
internal sealed class HookList(FrameHook hook)
{
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public bool HasNewcomers => newcomers.Count > 0;

    public void Offer(Component component, FrameHook wanted)
    {
        if ((wanted & ~component.ListedFor & hook) != 0)
        {
            component.ListedFor |= hook;
            newcomers.Add(component);
        }
    }

    /// <summary>Admits the newcomers, drops whoever no longer wants the hook, and returns the rest.</summary>
    public List<Component> Refresh()
    {
        foreach (var newcomer in newcomers)
        {
            int index = members.Count;
            while (index > 0 && members[index - 1].Order > newcomer.Order)
            {
                index--;
            }

            members.Insert(index, newcomer);
        }

        newcomers.Clear();

        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.IsRunning && !(hook == FrameHook.Started && member.HasStarted))
            {
                members[kept++] = member;
            }
            else
            {
                member.ListedFor &= ~hook;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
        return members;
    }
}
