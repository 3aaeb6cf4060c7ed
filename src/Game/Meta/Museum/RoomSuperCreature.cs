using FinToFur.Game.Core.Evolution;

namespace FinToFur.Game.Meta.Museum;

/// <summary>A super creature's model in the rooms. Its stage identifies it.</summary>
public sealed class RoomSuperCreature : Component
{
    internal EvolutionState state;

    /// <summary>The parts in the order in which they are collected; the saved flags follow this order.</summary>
    internal List<SuperCreaturePart> superCreatureParts = [];

    /// <summary>Shown in the rooms, but no part of it can be had yet.</summary>
    internal bool isComingSoon;
}
