namespace FinToFur.Game.Meta.Museum;

/// <summary>One part of a super creature's model, in the order in which parts are collected.</summary>
public sealed class SuperCreaturePart
{
}
