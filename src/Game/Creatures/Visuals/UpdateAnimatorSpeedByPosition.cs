namespace FinToFur.Game.Creatures.Visuals;

/// <summary>
/// Plays an animator as fast as its object travels over the ground. Clip events or bindings switch it on and off, nothing else.
/// </summary>
public sealed class UpdateAnimatorSpeedByPosition : Component
{
    /// <summary>Playback speed per unit of ground covered in one frame.</summary>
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
        if (!isUpdateAvailable)
        {
            return;
        }

        float distance = (Transform.Position - previousPosition).Flat().Length();
        if (distance > 0)
        {
            animator.Speed = distance * speedCoefficient;
        }

        previousPosition = Transform.Position;
    }
}
