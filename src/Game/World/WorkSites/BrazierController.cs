/*
 * Swaps the meat in the player's hands for the pieces lying here when the throwing clip sends its
 * release event.
 */
namespace FinToFur.Game.World.WorkSites;

/// <summary>The player throws his meat on it.</summary>
public sealed class BrazierController : ThrowingSite
{
    internal List<Transform> meat = [];

    private bool isTriggered;

    public override bool IsTriggered => isTriggered;

    protected override List<Transform> Load => meat;

    protected override bool Trigger()
    {
        // Read before it is set, so that only the first touch answers true.
        bool wasFree = !isTriggered;
        isTriggered = true;
        return wasFree;
    }

    protected override void AnimationEventSender_OnEvent(int index)
    {
        if (index == RELEASE_EVENT)
        {
            LandLoad();
        }
    }
}
