namespace FinToFur.Game.Creatures.Crowds;

/// <summary>One member of a crowd, as its <see cref="CrowdManager"/> drives it.</summary>
public abstract class CrowdPawn : Component
{
    /// <summary>What is shrunk away after its death.</summary>
    public abstract Transform ScaleDownTransform { get; }

    public abstract bool IsKilled { get; }

    /// <summary>Steers towards a point for this physics step.</summary>
    public abstract void Move(Vector3 finishPoint);

    public abstract void Kill(Vector3 forceDirection);

    public abstract void SetupPawnInfo(PawnInfo newPawnInfo);

    public abstract void EnableAtack(bool state);

    public abstract void EnableColliders(bool isEnabled);

    public abstract void FixJoints();

    public abstract void SetAnimationDelayTime(float delay);

    /// <summary>A carried pawn stands still and goes wherever its parent does.</summary>
    public abstract void SetCarried(bool isCarried);
}
