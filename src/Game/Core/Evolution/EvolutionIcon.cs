namespace FinToFur.Game.Core.Evolution;

/// <summary>A stage with an icon for it. The stage records carry their own icons, so no window keeps a list of these.</summary>
public sealed class EvolutionIcon
{
    internal EvolutionState state;
    internal Image iconPrefab = null!;
}
