using FinToFur.Game.Core.Flow;

namespace FinToFur.Game.Creatures.Bodies;

/// <summary>The three ways in which a <see cref="Creature"/> moves, and the gait that goes with each.</summary>
internal sealed class CreatureMover(Creature creature, CreatureAnimation animation)
{
    /// <summary>A distance covered in one step reaches the animator in hundredths.</summary>
    private const float SPEED_PER_DISTANCE = 100;

    /// <summary>
    /// The step that the animator's "Speed" is reckoned in. A longer or shorter frame is scaled to it, or the same creature would
    /// run its legs faster the slower the game draws.
    /// </summary>
    private const float REFERENCE_STEP = 1f / 60;

    private Vector3 lastPosition;
    private float lastStrideTime = float.NaN;
    private Vector3 forward = Vector3.UnitZ;
    private Quaternion rotation = Quaternion.Identity;
    private bool isPoseCached;
    private bool hasSteered;
    private Vector3? keptDirection;
    private float keptSecondsLeft;

    /// <summary>The transform mover's own copy: it writes the transform and never reads it back.</summary>
    public Vector3 Position { get; private set; }

    private Transform Transform => creature.Transform;

    private RigidBody Body => creature.Rigidbody;

    public void CachePose()
    {
        lastPosition = Position = Transform.Position;
        forward = Transform.Forward;
        rotation = Transform.Rotation;
        animation.Face(forward);
        isPoseCached = true;
    }

    public void ForgetPose() => isPoseCached = false;

    public void Keep(Vector3 direction, float seconds)
    {
        keptDirection = direction;
        keptSecondsLeft = seconds;
    }

    public void Steer(Vector3 direction)
    {
        switch (creature.MovementType)
        {
            case MovementType.Transform when creature.IsMoveAndRotateEnabled:
                TransformMove(direction);
                break;
            case MovementType.Physics when creature.IsMoveAndRotateEnabled:
                PhysicsMove(direction);
                break;
            case MovementType.NavMesh when creature.IsVisible:
                creature.NavMeshAgent?.SetDestination(direction);
                break;
        }
    }

    /// <summary>Advances at the idle speed while it may move, and turns even while it may not.</summary>
    public void Drift(Vector3 direction)
    {
        float pace = creature.IsMoveAndRotateEnabled ? Pace(Vector3.Zero) : 0;
        if (creature.MovementType == MovementType.Physics)
        {
            Push(pace);
            TurnBody(direction);
        }
        else
        {
            Advance(pace);
            TurnTransform(direction);
        }
    }

    public void Tick(float deltaTime)
    {
        if (creature.MovementType == MovementType.NavMesh)
        {
            Position = Transform.Position;
            animation.ShowSpeed(TakeStride());
            animation.ShowTurn(Transform.Forward);
        }
        else if (creature.MovementType == MovementType.Transform)
        {
            FollowKeptDirection(deltaTime);
            SettleUnlessSteered();
        }
    }

    public void PhysicsTick()
    {
        if (creature.isAnimationAvailable && creature.MovementType == MovementType.Physics && creature.IsMoveAndRotateEnabled)
        {
            animation.ShowSpeed(Body.Velocity.Length());
            animation.ShowTurn(Transform.Forward);
        }
    }

    public void ScriptedStep(Vector3 position, float rotateSpeed, Vector3 facedPoint)
    {
        var from = Body.Position;
        Body.MovePosition(position);
        animation.ShowSpeed(Vector3.Distance(from, position) * SPEED_PER_DISTANCE);
        if (rotateSpeed > 0)
        {
            var turned = Turn(Body.Rotation, facedPoint - from, Time.FIXED_DELTA_TIME * rotateSpeed);
            Body.Rotation = turned;
            animation.ShowTurn(turned.Rotate(Vector3.UnitZ));
        }
    }

    private static Quaternion Turn(Quaternion from, Vector3 direction, float share) => from.SlerpTo(from.LookingAlong(direction), share);

    private static bool IsIdle(Vector3 direction) => direction.Length() < Creature.EPSILON;

    private void TransformMove(Vector3 direction)
    {
        Advance(Pace(direction));
        if (!IsIdle(direction))
        {
            TurnTransform(direction);
        }
    }

    private void PhysicsMove(Vector3 direction)
    {
        Push(Pace(direction));
        if (!IsIdle(direction))
        {
            TurnBody(direction);
        }
    }

    private void Advance(float pace)
    {
        if (!isPoseCached)
        {
            CachePose();
        }

        Transform.Position = Position += forward.Flat() * pace * GameManager.DeltaTime;
    }

    private void TurnTransform(Vector3 direction)
    {
        Transform.Rotation = rotation = Turn(rotation, direction, creature.RotationSpeed * GameManager.DeltaTime);
        forward = rotation.Rotate(Vector3.UnitZ);
        animation.ShowStep(TakeStride(), forward);
        hasSteered = true;
    }

    private void Push(float pace) => Body.AddForce(Transform.Forward * pace * Time.DeltaTime);

    private void TurnBody(Vector3 direction) => Body.Rotation = Turn(Body.Rotation, direction, creature.RotationSpeed * Time.DeltaTime);

    private float Pace(Vector3 direction) =>
        (creature.SpeedMultiplier - creature.SlowDownRate) * (IsIdle(direction) ? creature.idleSpeed : creature.CurrentSpeed);

    private float TakeStride()
    {
        float stride = Vector3.Distance(Position, lastPosition);
        lastPosition = Position;
        float elapsed = Time.Now - lastStrideTime;
        lastStrideTime = Time.Now;

        // The first stride, and a second one in the same frame, count as one step.
        float steps = elapsed > 0 ? elapsed / REFERENCE_STEP : 1;
        return stride / steps * SPEED_PER_DISTANCE;
    }

    private void FollowKeptDirection(float deltaTime)
    {
        if (keptDirection is not { } direction)
        {
            return;
        }

        creature.ChangeDirection(direction);
        keptSecondsLeft -= deltaTime;
        if (keptSecondsLeft <= 0)
        {
            keptDirection = null;
        }
    }

    /// <summary>Or a body that is let go in a turn would hang there, leaning and swimming at full speed.</summary>
    private void SettleUnlessSteered()
    {
        if (!hasSteered && isPoseCached)
        {
            animation.ShowStep(TakeStride(), forward);
        }

        hasSteered = false;
    }
}
