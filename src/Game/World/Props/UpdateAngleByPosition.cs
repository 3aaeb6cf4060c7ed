namespace FinToFur.Game.World.Props;

/// <summary>Turns a body that something else moves, so that it faces the way it goes.</summary>
public sealed class UpdateAngleByPosition : Component
{
    internal RigidBody? mainRigidbody;
    internal float rotateDuration = 0.1f;

    private Vector3 previousPosition;
    private float previousAngle;
    private bool isUpdateAvailable;

    // The turn under way, eased out like a tween; a body on a curve starts a new one nearly every frame, so none is allocated.
    private Quaternion turnFrom;
    private Quaternion turnTo;
    private float turnElapsed = float.PositiveInfinity;

    public void StartUpdateAngle()
    {
        if (!isUpdateAvailable && mainRigidbody.Exists())
        {
            previousPosition = mainRigidbody.Position;
            isUpdateAvailable = true;
        }
    }

    public void StopUpdateAngle() => isUpdateAvailable = false;

    protected override void Update()
    {
        if (!isUpdateAvailable || !mainRigidbody.Exists())
        {
            return;
        }

        var step = mainRigidbody.Position - previousPosition;
        float angle = MathF.Atan2(step.X, step.Z);
        if (!Maths.Approximately(angle, previousAngle) && step.Length() > 0)
        {
            turnFrom = mainRigidbody.Rotation;
            turnTo = Rotations.Euler(mainRigidbody.Transform.EulerAngles with { Y = angle * Maths.RAD_TO_DEG });
            turnElapsed = 0;
            previousAngle = angle;
        }

        previousPosition = mainRigidbody.Position;
        Turn();
    }

    private void Turn()
    {
        if (turnElapsed >= rotateDuration)
        {
            return;
        }

        turnElapsed += Time.DeltaTime;
        float progress = rotateDuration > 0 ? Maths.Clamp01(turnElapsed / rotateDuration) : 1;
        mainRigidbody!.MoveRotation(turnFrom.SlerpTo(turnTo, progress * (2 - progress)));
    }
}
