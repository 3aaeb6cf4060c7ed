using FinToFur.Game.Core.Flow;

namespace FinToFur.Game.Creatures.Visuals;

/// <summary>
/// Plays an animator as fast as its object travels over the ground. Clip events or bindings switch it on and off, nothing else.
/// </summary>
public sealed class UpdateAnimatorSpeedByPosition : Component
{
    /// <summary>Playback speed per unit of ground speed.</summary>
    internal float speedCoefficient = 0.1f;
    internal Animator animator = null!;

    private Vector3 previousPosition;
    private bool isUpdateAvailable;

    public void StartUpdateSpeed()
    {
        if (!isUpdateAvailable)
        {
            previousPosition = Transform.Position;
            isUpdateAvailable = true;
        }
    }

    public void StopUpdateSpeed() => isUpdateAvailable = false;

    protected override void Update()
    {
        float deltaTime = GameManager.DeltaTime;
        if (!isUpdateAvailable || deltaTime <= 0)
        {
            return;
        }

        // The displacement is taken per second: per frame, the same motion would play twice as fast at half the frame rate.
        float distance = (Transform.Position - previousPosition).Flat().Length();
        if (distance > 0)
        {
            animator.Speed = distance / deltaTime * speedCoefficient;
        }

        previousPosition = Transform.Position;
    }
}
