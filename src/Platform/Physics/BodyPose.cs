namespace FinToFur.Platform.Physics;

/// <summary>
/// Where a body really is. Between steps its transform shows a blend of the last two poses, so a transform that differs
/// from what was shown has been written by someone else, and the body jumps there.
/// </summary>
internal sealed class BodyPose(RigidBody body)
{
    private Vector3 previousPosition;
    private Quaternion previousRotation;
    private (Vector3 Asked, Vector3 Stored) shownPosition;
    private (Quaternion Asked, Quaternion Stored) shownRotation;

    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; }

    /// <summary>Where a physics move will take the body in the next step.</summary>
    public Vector3? TargetPosition { get; set; }

    public Quaternion? TargetRotation { get; set; }

    public bool IsStill => Position == previousPosition && Rotation == previousRotation;

    private Transform Transform => body.Transform;

    public void FollowTransform()
    {
        // A pose that is not a number is not followed, and the next showing puts it right.
        if (Transform.Position != shownPosition.Stored && float.IsFinite(Transform.Position.LengthSquared()))
        {
            AdoptPosition();
        }

        if (Transform.Rotation != shownRotation.Stored && float.IsFinite(Transform.Rotation.W))
        {
            AdoptRotation();
        }
    }

    public void AdoptPosition()
    {
        Position = previousPosition = Transform.Position;
        shownPosition = (Position, Position);
        TargetPosition = null;
    }

    public void AdoptRotation()
    {
        Rotation = previousRotation = Transform.Rotation;
        shownRotation = (Rotation, Rotation);
        TargetRotation = null;
    }

    public void BeginStep()
    {
        previousPosition = Position;
        previousRotation = Rotation;
    }

    /// <summary>Moves on to a pose within the present step, so that the way there is drawn.</summary>
    public void Advance(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
        Show(1);
    }

    public void Show(float fraction)
    {
        // A transform under a parent rounds what it is given, hence the two values. Writing only what changed lets a
        // sleeping body's colliders rest as well.
        Vector3 position = fraction >= 1 ? Position : previousPosition + ((Position - previousPosition) * fraction);
        if (shownPosition != (position, Transform.Position))
        {
            Transform.Position = position;
            shownPosition = (position, Transform.Position);
        }

        Quaternion rotation = fraction >= 1 || Rotation == previousRotation ? Rotation : previousRotation.LerpTo(Rotation, fraction);
        if (shownRotation != (rotation, Transform.Rotation))
        {
            Transform.Rotation = rotation;
            shownRotation = (rotation, Transform.Rotation);
        }
    }
}
