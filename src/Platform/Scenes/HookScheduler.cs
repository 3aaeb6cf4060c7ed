/*
 * Runs the frame hooks from one HookList for each hook, which holds only components whose type
 * overrides it. Add takes a component as it is enabled, looks up its type's overrides and offers
 * it to the lists. A run refreshes its list, then calls the hook on the members. Update and the
 * other hooks that go through Run wait until a component counts as started; Paused does not.
 */
using System.Reflection;

namespace FinToFur.Platform.Scenes;

/// <summary>Calls the per-frame hooks of the components that override them.</summary>
internal sealed class HookScheduler
{
    private static readonly Dictionary<Type, FrameHook> OverriddenByType = [];

    private readonly HookList started = new(FrameHook.Started);
    private readonly HookList update = new(FrameHook.Update);
    private readonly HookList animate = new(FrameHook.Animate);
    private readonly HookList afterUpdate = new(FrameHook.AfterUpdate);
    private readonly HookList physicsStep = new(FrameHook.PhysicsStep);
    private readonly HookList paused = new(FrameHook.Paused);

    public void Add(Component component)
    {
        var wanted = FindOverridden(component.GetType());
        // A type without its own Started counts as started at once, or Run would pass it over. The
        // flag outlasts disabling, so a component enabled again is not started twice.
        component.HasStarted |= (wanted & FrameHook.Started) == 0;
        if (!component.HasStarted)
        {
            started.Offer(component, wanted);
        }

        update.Offer(component, wanted);
        animate.Offer(component, wanted);
        afterUpdate.Offer(component, wanted);
        physicsStep.Offer(component, wanted);
        paused.Offer(component, wanted);
    }

    /// <summary>Starts every component that is waiting to, and those that they enable in turn.</summary>
    public void RunStarted()
    {
        // A component enabled by a Started hook waits among the newcomers, which leaves the list
        // being walked untouched, and the next round admits it.
        do
        {
            foreach (var component in started.Refresh())
            {
                if (component.IsRunning)
                {
                    // Set before the call, so a hook that throws, or that switches its component
                    // off and on, is not run again.
                    component.HasStarted = true;
                    component.Call(static self => self.Started());
                }
            }
        }
        while (started.HasNewcomers);
    }

    public void Run(FrameHook hook)
    {
        switch (hook)
        {
            case FrameHook.Update:
                Run(update, static self => self.Update());
                break;
            case FrameHook.Animate:
                Run(animate, static self => self.Animate());
                break;
            case FrameHook.AfterUpdate:
                // What this frame made is started before it is first drawn.
                RunStarted();
                Run(afterUpdate, static self => self.AfterUpdate());
                break;
            case FrameHook.PhysicsStep:
                Run(physicsStep, static self => self.PhysicsStep());
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(hook));
        }
    }

    public void NotifyPaused(bool isPaused)
    {
        // A copy, since the hook may itself pause or resume.
        foreach (var component in paused.Refresh().ToArray())
        {
            component.Call(self => self.Paused(isPaused));
        }
    }

    private static void Run(HookList list, Action<Component> hook)
    {
        foreach (var component in list.Refresh())
        {
            // An earlier member's hook may have switched this one off since the refresh.
            if (component.IsRunning && component.HasStarted)
            {
                component.Call(hook);
            }
        }
    }

    private static FrameHook FindOverridden(Type type)
    {
        if (OverriddenByType.TryGetValue(type, out var hooks))
        {
            return hooks;
        }

        // After the failed lookup hooks is None, so the flags build up from zero.
        foreach (var hook in Enum.GetValues<FrameHook>())
        {
            Type[] parameters = hook == FrameHook.Paused ? [typeof(bool)] : [];
            // The enum's names must match the method names, because a mismatch finds nothing and
            // the hook is silently never called. An override is told from the empty base method by
            // its declaring type.
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            if (method != null && method.DeclaringType != typeof(Component))
            {
                hooks |= hook;
            }
        }

        return OverriddenByType[type] = hooks;
    }
}
