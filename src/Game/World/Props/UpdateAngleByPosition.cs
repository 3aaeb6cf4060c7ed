namespace FinToFur.Game.World.Props;

/// <summary>Turns a body that something else moves, so that it faces the way it goes.</summary>
public sealed class UpdateAngleByPosition : Component
{
    internal RigidBody? mainRigidbody;
    internal float rotateDuration = 0.1f;

    private Vector3 previousPosition;
    private float previousAngle;
    private bool isUpdateAvailable;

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
            Tweens.Kill(this);
            var angles = mainRigidbody.Transform.EulerAngles with { Y = angle * Maths.RAD_TO_DEG };
            mainRigidbody.TweenRotation(angles, rotateDuration).WithId(this);
            previousAngle = angle;
        }

        previousPosition = mainRigidbody.Position;
    }

    protected override void Destroyed() => Tweens.Kill(this);
}
