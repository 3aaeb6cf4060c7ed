using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Contacts;
using FinToFur.Game.World.Farming.StateManagement;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.World.Farming;

/// <summary>
/// A field, which the player works over once in each state of its cycle, with that state's tool. Only the last state scores.
/// </summary>
public sealed class FarmLandController : BaseGroundController
{
    internal int valueOfLand = 1;
    internal List<FarmLand> lands = [];
    internal StateCycle readOnlyStateCycle = null!;

    /// <summary>Arrows mark the unworked plots once no more than these are left.</summary>
    internal int landsAmountForArrows;
    internal float startInteractionDelay = 2;

    /// <summary>From the last plot of one state to the tool of the next.</summary>
    internal float nextToolDelay;

    private StateCycle? cycle;
    private AnimatablePlayer? player;
    private EventCollider? tool;
    private int processedCount;
    private int finishedLandsCount;
    private bool isOnFinalState;
    private bool isIntroduced;

    /// <summary>A plot has been worked for the last time. Carries its worth.</summary>
    public static event Action<int>? OnFinalStateReached;

    public IReadOnlyList<FarmLand> Lands => lands;

    public FarmingState? CurrentState { get; private set; }

    private bool IsFinished => finishedLandsCount >= lands.Count;

    /// <summary>Starts the field over, however far it had come.</summary>
    public override void Initialize(Player player)
    {
        base.Initialize(player);
        PutToolAway();
        this.player = player.Get<AnimatablePlayer>();
        this.player?.EmptyBag();
        cycle = readOnlyStateCycle.Copy();
        processedCount = finishedLandsCount = 0;
        isOnFinalState = false;
        IsAim = isAim;
        foreach (var land in lands)
        {
            land.StartOver();
            cycle.StartingState?.ApplyAnimation(land, Transform.Position);
        }

        // A fresh cursor stands before the first state.
        cycle.GetNextState();
        MoveToNextState();
        if (isIntroduced)
        {
            HandOutTool(startInteractionDelay);
        }
    }

    public void FinishFarm() => IsAim = false;

    public void ChangeProcessingState()
    {
        lands.ForEach(static land => land.TogglePointerArrow(false));
        processedCount = 0;
        MoveToNextState();
    }

    /// <summary>Works a plot, unless it is another field's or has been worked in this state.</summary>
    public void TryProcessLand(FarmLand? land)
    {
        if (!land.Exists() || !lands.Contains(land) || !player.Exists() || CurrentState is not { } state || !land.CanTransitionTo(state))
        {
            return;
        }

        land.TransitionTo(state);
        processedCount++;
        state.ApplyAnimation(land, land.Transform.Position);
        state.ApplyAnimation(player, land.Transform.Position);
        FarmLand.PlayEffectInArm();
        state.TryIncreaseBag(player, 1);
        if (processedCount >= lands.Count)
        {
            ChangeProcessingState();
            HandOutTool(nextToolDelay);
        }
        else if (lands.Count - processedCount <= landsAmountForArrows)
        {
            lands.ForEach(other => other.TryShowPointerArrow(state));
        }
    }

    protected override void Created()
    {
        base.Created();
        ObjectAimPopup.OnClose += BeginWork;
        Level.OnDestroyingPlayer += Level_OnDestroyingPlayer;

        // After a death the field is laid anew, and no popup introduces it.
        Level.OnRestart += BeginWork;
        lands.ForEach(land => land.OnStateChanged += Land_OnStateChanged);
    }

    protected override void Destroyed()
    {
        ObjectAimPopup.OnClose -= BeginWork;
        Level.OnDestroyingPlayer -= Level_OnDestroyingPlayer;
        Level.OnRestart -= BeginWork;
        lands.ForEach(land => land.OnStateChanged -= Land_OnStateChanged);
        PutToolAway();
    }

    private void BeginWork()
    {
        isIntroduced = true;
        HandOutTool(startInteractionDelay);
    }

    private void MoveToNextState()
    {
        if (!isOnFinalState && cycle != null)
        {
            CurrentState = cycle.GetNextState();
            isOnFinalState = cycle.IsFinal(CurrentState);
        }
    }

    private void HandOutTool(float delay)
    {
        PutToolAway();
        Tweens.Delay(delay, AttachTool).WithId(this);
    }

    private void AttachTool()
    {
        if (!IsFinished && CurrentState != null && player.Exists())
        {
            tool = CurrentState.InstantiateCollider(player.Transform);
            tool.OnTrigger += Tool_OnTrigger;
        }
    }

    private void PutToolAway()
    {
        Tweens.Kill(this);
        if (tool.Exists())
        {
            // It lives until the end of the frame, and must not begin the next state's work.
            tool.OnTrigger -= Tool_OnTrigger;
            tool.SceneObject.Destroy();
        }

        tool = null;
    }

    private void Tool_OnTrigger(Collider other) => TryProcessLand(other.Get<FarmLand>());

    private void Land_OnStateChanged(FarmingState state)
    {
        if (!isOnFinalState)
        {
            return;
        }

        OnFinalStateReached?.Invoke(valueOfLand);
        finishedLandsCount++;
        if (IsFinished)
        {
            FinishFarm();
        }
    }

    private void Level_OnDestroyingPlayer()
    {
        cycle?.Reset();
        isIntroduced = false;
        PutToolAway();
    }
}
