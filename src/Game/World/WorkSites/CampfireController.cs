/*
 * Runs two clips of the player one after the other, with campfireState telling what an event
 * means. A touch moves None to Start and the throwing clip follows; its release lays the branches
 * down, its end starts the lighting clip, whose release lights the fire and whose end completes
 * the work.
 */
using FinToFur.Game.Core.Effects;

namespace FinToFur.Game.World.WorkSites;

/// <summary>The player throws his branches on it, and then sets them alight.</summary>
public sealed class CampfireController : ThrowingSite
{
    public const string SET_FIRE_ANIMATION_TRIGGER = "SetFire";

    internal EffectHandler fireEffectHandler = null!;
    internal List<Transform> branches = [];

    private CampfireState campfireState;

    public CampfireState CampfireState => campfireState;

    public override bool IsTriggered => campfireState != CampfireState.None;

    protected override List<Transform> Load => branches;

    protected override bool Trigger()
    {
        if (campfireState != CampfireState.None)
        {
            return false;
        }

        campfireState = CampfireState.Start;
        return true;
    }

    protected override void AnimationEventSender_OnEvent(int index)
    {
        switch (index, campfireState)
        {
            case (RELEASE_EVENT, CampfireState.Start):
                // Leaving Start makes a second release event during the throw match no case, so
                // the load lands once.
                campfireState = CampfireState.BranchFly;
                LandLoad();
                break;
            case (RELEASE_EVENT, CampfireState.SetFire):
                fireEffectHandler.PlayLoopingEffect(isNeedLoop: true);
                break;
            case (END_EVENT, CampfireState.SetFire):
                campfireState = CampfireState.Complete;
                break;
            case (END_EVENT, _):
                campfireState = CampfireState.SetFire;
                CurrentPlayer?.SetTriggerHash(Animator.Hash(SET_FIRE_ANIMATION_TRIGGER));
                break;
        }
    }
}
