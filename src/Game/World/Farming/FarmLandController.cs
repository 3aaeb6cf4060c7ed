using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.World.Farming;

/// <summary>A plot that the player works. A finished plot counts towards the level's target.</summary>
public abstract class FarmLandController : BaseGroundController
{
    /// <summary>Carries the plot's worth.</summary>
    public static event Action<int>? OnFinalStateReached;

    protected static void ReachFinalState(int worth) => OnFinalStateReached?.Invoke(worth);
}
