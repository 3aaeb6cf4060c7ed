namespace FinToFur.Game.World.WorkSites;

/// <summary>The player throws his meat on it.</summary>
public sealed class BrazierController : ThrowingSite
{
    internal List<Transform> meat = [];

    protected override List<Transform> Load => meat;

    protected override void AnimationEventSender_OnEvent(int index)
    {
        if (index == RELEASE_EVENT)
        {
            LandLoad();
        }
    }
}
