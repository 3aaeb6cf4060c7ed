/*
 * Moves a body in one of three ways: by writing its transform, by adding force to its rigid body,
 * or by sending its agent to a destination. For returns the handler that Creature calls with each
 * wish, while Tick and PhysicsTick replay kept directions and report speed and turning to the
 * animator. Transform movement works on a cached pose, which must be read again after the body is
 * placed from outside.
 */
using FinToFur.Game.Core.Flow;

namespace FinToFur.Game.Creatures.Bodies;

/// <summary>The three ways in which a <see cref="Creature"/> moves, and the gait that goes with each.</summary>
internal sealed class CreatureMover(Creature creature, CreatureAnimation animation)
{
    /// <summary>A distance covered in one step reaches the animator in hundredths.</summary>
    private const float SPEED_PER_DISTANCE = 100;

    /// <summary>
    /// Where the last stride was measured; TakeStride moves it on.
    /// </summary>
    private Vector3 lastPosition;
    private Vector3 currentPosition;
    private Vector3 forwardDirection = Vector3.UnitZ;
    private Quaternion rotation = Quaternion.Identity;
    /// <summary>
    /// While false, the next transform step or drift reads the pose from the transform before
    /// moving.
    /// </summary>
    private bool isCachedPositionAndRotationInitialized;
    private bool isNeedChangeDirection;
    private Vector3 keepingDirection;
    private float changeDirectionDuration;
    private float changeDirectionTime;

    /// <summary>The transform mover's own copy: it writes the transform and never reads it back.</summary>
    public Vector3 Position => currentPosition;

    private Transform Transform => creature.Transform;

    private RigidBody Body => creature.Rigidbody;

    /// <summary>The mover of a movement type, or none for a body that does not move.</summary>
    public Action<Vector3>? For(MovementType movementType) => movementType switch
    {
        MovementType.Transform => TransformMove,
        MovementType.Physics => PhysicsMove,
        MovementType.NavMesh => NavMeshMove,
        _ => null,
    };

    public void CachePose()
    {
        // Both positions are set alike, so a teleport of 10 units gives a stride of 0 and no burst
        // of speed in the animator.
        lastPosition = currentPosition = Transform.Position;
        forwardDirection = Transform.Forward;
        rotation = Transform.Rotation;
        animation.Face(forwardDirection);
        isCachedPositionAndRotationInitialized = true;
    }

    public void ForgetPose() => isCachedPositionAndRotationInitialized = false;

    /// <summary>
    /// Tick plays the direction out for Transform bodies only. A new call replaces the direction
    /// and starts the time again.
    /// </summary>
    public void Keep(Vector3 direction, float duration)
    {
        keepingDirection = direction;
        changeDirectionDuration = duration;
        changeDirectionTime = 0;
        isNeedChangeDirection = true;
    }

    /// <summary>Advances at the idle speed while it may move, and turns even while it may not.</summary>
    public void Drift(Vector3 direction)
    {
        // A physics body turns from its rigid body's rotation and needs no cached pose.
        if (!isCachedPositionAndRotationInitialized && creature.MovementType != MovementType.Physics)
        {
            CachePose();
        }

        Move(creature.idleSpeed);
        if (creature.MovementType == MovementType.Physics)
        {
            Body.Rotation = Turn(Body.Rotation, direction, creature.RotationSpeed * Time.DeltaTime);
        }
        else
        {
            TurnTransform(direction);
        }
    }

    public void Tick(float deltaTime)
    {
        if (creature.MovementType == MovementType.NavMesh)
        {
            // The agent moves the transform by itself, so the copy is refreshed before the stride
            // is measured.
            currentPosition = Transform.Position;
            animation.ShowSpeed(TakeStride());
            animation.ChangeRotationAnimation(Transform.Forward);
        }
        else if (creature.MovementType == MovementType.Transform && isNeedChangeDirection)
        {
            // Goes through the virtual method, so an override in a derived body also applies to
            // kept directions.
            creature.ChangeDirection(keepingDirection);
            changeDirectionTime += deltaTime;
            // Checked after the step, so even a duration of 0 gives one step. With ticks of 0.02
            // s, a duration of 0.05 gives three, ending at 0.06.
            if (changeDirectionDuration <= changeDirectionTime)
            {
                isNeedChangeDirection = false;
            }
        }
    }

    public void PhysicsTick()
    {
        if (creature.isAnimationAvailable && creature.MovementType == MovementType.Physics && creature.IsMoveAndRotateEnabled)
        {
            // Physics bodies show their real velocity, not a measured stride.
            animation.ShowSpeed(Body.Velocity.Length());
            animation.ChangeRotationAnimation(Transform.Forward);
        }
    }

    public void ScriptedStep(Vector3 position, float rotateSpeed, Vector3 facedPoint)
    {
        // Read before the move is requested, since both the distance shown and the direction to
        // face start from the old position.
        var from = Body.Position;
        Body.MovePosition(position);
        animation.ShowSpeed(Vector3.Distance(from, position) * SPEED_PER_DISTANCE);
        // A speed of zero or less keeps the rotation and leaves the turning animation alone.
        if (rotateSpeed > 0)
        {
            var turned = Turn(Body.Rotation, facedPoint - from, Time.FIXED_DELTA_TIME * rotateSpeed);
            Body.Rotation = turned;
            animation.ChangeRotationAnimation(turned.Rotate(Vector3.UnitZ));
        }
    }

    /// <summary>
    /// The share is a part of the angle still left, so turns ease out: rotation speed 5 over 0.02 s
    /// is 0.1, which turns 9 of 90 degrees now and 8.1 in the next step.
    /// </summary>
    private static Quaternion Turn(Quaternion from, Vector3 direction, float share) => from.SlerpTo(from.LookingAlong(direction), share);

    private static bool IsIdle(Vector3 direction) => direction.Length() < Creature.EPSILON;

    /// <summary>An idle wish only drifts the body on: it neither turns nor tells the animator anything.</summary>
    private void TransformMove(Vector3 direction)
    {
        if (!creature.IsMoveAndRotateEnabled)
        {
            return;
        }

        if (!isCachedPositionAndRotationInitialized)
        {
            CachePose();
        }

        if (IsIdle(direction))
        {
            Move(creature.idleSpeed);
            return;
        }

        // The stride is taken last, so that it includes this step's move, and the animator gets
        // the facing after the turn.
        Move(creature.CurrentSpeed);
        TurnTransform(direction);
        animation.ShowStep(TakeStride(), forwardDirection);
    }

    private void PhysicsMove(Vector3 direction)
    {
        if (!creature.IsMoveAndRotateEnabled)
        {
            return;
        }

        if (IsIdle(direction))
        {
            Move(creature.idleSpeed);
            return;
        }

        Move(creature.CurrentSpeed);
        Body.Rotation = Turn(Body.Rotation, direction, creature.RotationSpeed * Time.DeltaTime);
    }

    private void NavMeshMove(Vector3 destination)
    {
        // A hidden body is given no new destination; the agent keeps whatever it had.
        if (creature.IsVisible)
        {
            creature.NavMeshAgent?.SetDestination(destination);
        }
    }

    /// <summary>Goes along the facing of the step before; a body moved by its transform keeps its height.</summary>
    private void Move(float moveSpeed)
    {
        if (!creature.IsMoveAndRotateEnabled)
        {
            return;
        }

        bool isPhysics = creature.MovementType == MovementType.Physics;
        // With multiplier 1, slowdown 0.25, a frame of 0.02 s and speed 4, this gives 0.75 * 0.02
        // * 4 = 0.06. That is a distance for a transform body but the size of a force for a
        // physics one.
        float k = (creature.SpeedMultiplier - creature.SlowDownRate) * (isPhysics ? Time.DeltaTime : GameManager.DeltaTime) * moveSpeed;
        if (isPhysics)
        {
            Body.AddForce(Transform.Forward * k);
            return;
        }

        if (!isCachedPositionAndRotationInitialized)
        {
            CachePose();
        }

        // The copy and the transform are written together, because the next step starts from the
        // copy alone.
        Transform.Position = currentPosition += forwardDirection.Flat() * k;
    }

    private void TurnTransform(Vector3 direction)
    {
        // Turns from the cached rotation, and the new facing serves the next Move.
        Transform.Rotation = rotation = Turn(rotation, direction, creature.RotationSpeed * GameManager.DeltaTime);
        forwardDirection = rotation.Rotate(Vector3.UnitZ);
    }

    /// <summary>
    /// Uses the stride up: a second call without a move between gives 0, so call it once per step.
    /// A move of 0.05 units returns 5.
    /// </summary>
    private float TakeStride()
    {
        float stride = Vector3.Distance(currentPosition, lastPosition);
        lastPosition = currentPosition;
        return stride * SPEED_PER_DISTANCE;
    }
}
