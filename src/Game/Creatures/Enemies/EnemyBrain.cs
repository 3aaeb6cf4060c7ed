using FinToFur.Game.Creatures.States;

namespace FinToFur.Game.Creatures.Enemies;

/// <summary>Runs one behaviour state of an enemy at a time. Each is made on first use and kept across the enemy's lives.</summary>
internal sealed class EnemyBrain(EnemyCreature enemy)
{
    private readonly Dictionary<State, BaseBehaviourState> stateToBehaviour = [];
    private BaseBehaviourState? behaviourState;

    public State CurrentState { get; private set; }

    public bool IsHiding => CurrentState is State.EndLevelHide or State.NavMeshEndLevelHide;

    /// <summary>Two states that hand over to each other must agree on where, or they would flip every frame.</summary>
    public void ShareSettings()
    {
        var idle = enemy.navMeshIdleStateInfo;
        enemy.escapeInfo.maxDistanceFromArea = enemy.flockInfo.maxDistanceFromArea;
        enemy.navMeshEscapeInfo.distanceForIdle = idle.distanceForEscape;
        enemy.navMeshEscapeInfo.maxDistanceFromArea = idle.maxDistanceFromArea;
        enemy.navMeshPursuitInfo.healthForNoAggro = idle.healthForNoAggro;
        enemy.navMeshPursuitInfo.pursuitDistance = idle.distanceForPursuit;
        enemy.navMeshPursuitInfo.maxDistanceFromArea = idle.maxDistanceFromArea;
    }

    /// <summary>An enemy that was placed by hand has no state until its first interaction.</summary>
    public void Tick(float deltaTime, Vector3 playerPosition)
    {
        var next = behaviourState?.Tick(deltaTime, playerPosition) ?? State.None;
        if (next != State.None)
        {
            TransitTo(next);
        }
    }

    public void TransitTo(State state)
    {
        if (!stateToBehaviour.TryGetValue(state, out var next))
        {
            stateToBehaviour[state] = next = Create(state);
        }

        CurrentState = state;
        behaviourState?.Exit();
        behaviourState = next;
        next.Enter();
    }

    public void ResetToDefault() => TransitTo(enemy.defaultState);

    /// <summary>A body that can't navigate flees by transform.</summary>
    public void EscapeFromPlayer() => TransitTo(enemy.Creature.NavMeshAgent.Exists() ? State.NavMeshEscape : State.Escape);

    public void Release()
    {
        foreach (var state in stateToBehaviour.Values)
        {
            state.Release();
        }
    }

    private BaseBehaviourState Create(State state) => state switch
    {
        State.Idle => new IdleState(enemy, enemy.idleInfo),
        State.Escape => new EscapeState(enemy, enemy.escapeInfo),
        State.FlockingIdle => new FlockState(enemy, enemy.flockInfo),
        State.Hunter => new HunterState(enemy, enemy.hunterInfo),
        State.NavMeshIdle => new NavMeshIdleState(enemy, enemy.navMeshIdleStateInfo),
        State.NavMeshPursuit => new NavMeshPursuit(enemy, enemy.navMeshPursuitInfo),
        State.NavMeshEscape => new NavMeshEscapeState(enemy, enemy.navMeshEscapeInfo),
        State.EndLevelHide => new EndLevelHideState(enemy, enemy.endLevelInfo),
        State.NavMeshEndLevelHide => new NavMeshEndLevelHide(enemy, enemy.navMeshEndLevelHideInfo),
        State.Stop => new StopState(enemy),
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, "Not a behaviour state."),
    };
}
