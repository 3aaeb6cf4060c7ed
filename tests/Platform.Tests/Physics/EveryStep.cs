namespace FinToFur.Platform.Tests.Physics;

/// <summary>Runs an action in every physics step.</summary>
internal sealed class EveryStep(Action action) : Component
{
    protected internal override void PhysicsStep() => action();
}
