namespace FinToFur.Game.Creatures.States;

/// <summary>What the settings of all behaviour states share.</summary>
public abstract class BaseBehaviourInfo
{
    /// <summary>While the state lasts, the body moves at <see cref="overrideSpeed"/>.</summary>
    internal bool isOverridingSpeed;

    internal float overrideSpeed;
}
