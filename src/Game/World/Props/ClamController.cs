using FinToFur.Game.Core.Effects;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.World.Props;

/// <summary>A shell that snaps shut when its action object is set off, and is open again each time that its tile is set up.</summary>
public sealed class ClamController : BaseGroundController
{
    internal ActionObject actionObject = null!;
    internal Animator shell = null!;
    internal string shutTrigger = "";
    internal string openState = "";
    internal EffectHandler? snapEffect;

    public bool IsShut { get; private set; }

    public override void Initialize(Player player)
    {
        base.Initialize(player);
        if (IsShut)
        {
            IsShut = false;
            actionObject.Rearm();
            shell.Play(openState);
        }
    }

    protected override void Created()
    {
        base.Created();
        actionObject.OnUsed += ActionObject_OnUsed;
    }

    protected override void Destroyed() => actionObject.OnUsed -= ActionObject_OnUsed;

    private void ActionObject_OnUsed()
    {
        IsShut = true;
        shell.SetTrigger(shutTrigger);
        snapEffect?.Instantiate(Transform).PlayEffect();
    }
}
