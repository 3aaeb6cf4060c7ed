using FinToFur.Game.Core.Levels;

namespace FinToFur.Game.Creatures.Bodies;

/// <summary>A body that swims in strokes: steering only makes it drift and turn, and each stroke of its animation pushes it on.</summary>
public sealed class ImpulseMovingCreature : Creature
{
    /// <summary>A stroke is a force of the speed divided by this, for one step.</summary>
    public const float PUSH_DIVISOR = 30;

    internal ImpulseContainer? container;

    private bool containerNotNull;

    public override void ChangeDirection(Vector3 direction)
    {
        if (!Maths.Approximately(direction.Length(), 0))
        {
            Drift(direction);
        }
    }

    protected override void Created()
    {
        base.Created();
        LevelManager.OnLevelExit += LevelManager_OnLevelExit;
        containerNotNull = container != null;
        if (containerNotNull)
        {
            container!.OnDash += Container_OnDash;
        }
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        LevelManager.OnLevelExit -= LevelManager_OnLevelExit;
        if (containerNotNull)
        {
            container!.OnDash -= Container_OnDash;
        }
    }

    private void Container_OnDash() => rigidbody.AddForce(Transform.Forward * (speed * SpeedMultiplier / PUSH_DIVISOR));

    private void LevelManager_OnLevelExit(bool isNeedShowEndWindow, EndedLevelInfo ended) => speed = 0;
}
