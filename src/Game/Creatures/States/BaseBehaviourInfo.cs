namespace FinToFur.Game.Creatures.States;

/// <summary>What the settings of all behaviour states share.</summary>
public abstract class BaseBehaviourInfo
{
    /// <summary>When set, the body's speed while the state lasts.</summary>
    internal float? overrideSpeed;
}
