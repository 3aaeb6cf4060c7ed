/*
 * Keeps one TickList per kind of tick and drives them from the engine's frame and physics
 * callbacks. Objects join and leave through the static methods, which pick the lists by the flags
 * passed in. The lists are made in Created, and a call before that is silently ignored.
 */
using FinToFur.Game.Core.Flow;

namespace FinToFur.Game.Core.Ticks;

/// <summary>The two loops that all creatures run on. The game scene holds one, which is created before any level.</summary>
public sealed class UpdateManager : Component
{
    private static TickList? updateObjects;
    private static TickList? fixedUpdateObjects;

    public static void AddObject(UpdatedObject? updatedObject, UpdateEnum updateType)
    {
        if (updatedObject.Exists())
        {
            // Each flag is masked out by itself: with both set, 3 gives 1 here and 2 on the next
            // line. An absent flag gives None, for which ListFor returns null.
            ListFor(updateType & UpdateEnum.Update)?.Add(updatedObject);
            ListFor(updateType & UpdateEnum.FixedUpdate)?.Add(updatedObject);
        }
    }

    public static void RemoveObject(UpdatedObject? updatedObject, UpdateEnum updateType)
    {
        // Unlike AddObject, this asks only for non-null, so an object that no longer counts as
        // existing can still leave.
        if (updatedObject != null)
        {
            ListFor(updateType & UpdateEnum.Update)?.Remove(updatedObject);
            ListFor(updateType & UpdateEnum.FixedUpdate)?.Remove(updatedObject);
        }
    }

    protected override void Created()
    {
        updateObjects = new(static (member, seconds) => member.UpdateObject(seconds));
        fixedUpdateObjects = new(static (member, seconds) => member.FixedUpdateObject(seconds));
    }

    protected override void Update() => updateObjects?.Tick(GameManager.DeltaTime);

    protected override void PhysicsStep() => fixedUpdateObjects?.Tick(Time.FIXED_DELTA_TIME);

    private static TickList? ListFor(UpdateEnum tick) => tick switch
    {
        UpdateEnum.Update => updateObjects,
        UpdateEnum.FixedUpdate => fixedUpdateObjects,
        _ => null,
    };
}
