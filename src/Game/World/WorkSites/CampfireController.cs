using FinToFur.Game.Core.Effects;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Game.World.WorkSites;

/// <summary>The player throws his branches on it, and then sets them alight.</summary>
public sealed class CampfireController : ThrowingSite
{
    public const string SET_FIRE_ANIMATION_TRIGGER = "SetFire";

    internal EffectHandler fireEffectHandler = null!;
    internal List<Transform> branches = [];

    public CampfireState CampfireState { get; private set; }

    protected override List<Transform> Load => branches;

    protected override void Welcome(Player player)
    {
        base.Welcome(player);
        CampfireState = CampfireState.Start;
    }

    protected override void AnimationEventSender_OnEvent(int index)
    {
        switch (index, CampfireState)
        {
            case (RELEASE_EVENT, CampfireState.Start):
                CampfireState = CampfireState.BranchFly;
                LandLoad();
                break;
            case (RELEASE_EVENT, CampfireState.SetFire):
                fireEffectHandler.PlayLoopingEffect(isNeedLoop: true);
                break;
            case (END_EVENT, CampfireState.SetFire):
                CampfireState = CampfireState.Complete;
                break;
            case (END_EVENT, _):
                CampfireState = CampfireState.SetFire;
                CurrentPlayer?.SetTriggerHash(Animator.Hash(SET_FIRE_ANIMATION_TRIGGER));
                break;
        }
    }
}
