namespace FinToFur.Game.Creatures.Visuals;

/// <summary>Plays an animator as fast as its object travels over the ground.</summary>
public sealed class UpdateAnimatorSpeedByPosition : Component
{
    internal float speedCoefficient = 0.1f;
    internal Animator animator = null!;

    private Vector3? previousPosition;

    public void StartUpdateSpeed() => previousPosition ??= Transform.Position;

    public void StopUpdateSpeed() => previousPosition = null;

    protected override void Update()
    {
        if (previousPosition is not { } previous)
        {
            return;
        }

        float distance = (Transform.Position - previous).Flat().Length();
        if (distance > 0)
        {
            animator.Speed = distance * speedCoefficient;
        }

        previousPosition = Transform.Position;
    }
}
