using FinToFur.Game.Core.Evolution;

namespace FinToFur.Game.Meta.Museum;

/// <summary>A super creature's model in the rooms. Its stage identifies it.</summary>
public sealed class RoomSuperCreature : Component
{
    internal EvolutionState state;
}
