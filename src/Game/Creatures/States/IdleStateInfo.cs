/*
 * Holds the ranges that a wander draws its heading and duration from, and the distance below which
 * the hunt begins.
 */
using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Creatures.States;

/// <summary>Settings of <see cref="IdleState"/>.</summary>
public sealed class IdleStateInfo : BaseBehaviourInfo
{
    internal MinMaxValue minMaxChangeDirectionDuration;
    internal MinMaxVector3 minMaxMovement;
    internal float distanceToPursuit;
}
