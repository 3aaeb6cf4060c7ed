using FinToFur.Game.Core.Evolution;

namespace FinToFur.Game.Meta.Keys;

/// <summary>For one stage: whether its key has been picked up, and whether its first bonus level has been played.</summary>
public sealed record KeySaveInfo
{
    internal bool isKeyPickUped;
    internal bool isFirstBonusLevelCompleted;
    internal EvolutionState currentEvolutionState;

    public bool IsKeyPickUped => isKeyPickUped;

    public bool IsFirstBonusLevelCompleted => isFirstBonusLevelCompleted;

    public EvolutionState CurrentEvolutionState => currentEvolutionState;
}
