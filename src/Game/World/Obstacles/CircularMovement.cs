/*
 * Turns elapsed time into a lap fraction, then into an angle and a point on a circle round the
 * centre. Created chooses the body, the starting angle and the radius, while Initialize marks the
 * cached pose as stale, so that the next UpdateObject reads it anew before it ticks. Tick advances
 * the lap and the radius even while canMove is false, because that flag holds back only the turn
 * and the move. Only Created sets the flag, so a stopped object stays where it is.
 */
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.World.Obstacles;

/// <summary>Circles a centre, anticlockwise from above, on a radius that may breathe. Its tile ticks it.</summary>
public sealed class CircularMovement : BaseGroundController, IObstacle
{
    private const float LAP_DEGREES = 360;

    internal bool isPhysicsMovement = true;
    internal Transform? center;
    internal float radius;

    internal bool useDynamicRadius;
    internal float maxRadius;
    internal float maxRadiusDuration;
    internal Curve maxRadiusCurve = Curve.Linear;

    /// <summary>Seconds a lap.</summary>
    internal float angleDuration;

    internal Curve angleCurve = Curve.Linear;
    internal bool isNeedRotate;
    internal bool useBeginAngle;
    internal bool useBeginPosition = true;
    internal bool isStopAfterCollision;

    /// <summary>
    /// While set, the tilt comes from the pose read at the first update after Initialize; otherwise
    /// it is read from the object at each tick. The next two flags make the same choice for the
    /// height and the centre.
    /// </summary>
    internal bool isCachedAngles = true;
    internal bool isCachedPosition = true;
    internal bool isCachedCenterPosition = true;

    private RigidBody? movedRigidbody;
    private bool canMove;
    private float currentAngleFactor;
    private float angleFactorTime;
    private float currentRadius;
    private float radiusFactor;
    private float angleOffset;
    private float beginAngle;
    private bool isCachedValuesInitialized;
    private Vector3 cachedEulerAngles;
    private Vector3 cachedPosition;
    private Vector3 cachedCenterPosition;

    public float Radius => radius;

    public Vector3 CenterPosition => (center ?? Transform).Position;

    /// <summary>
    /// In degrees from the X axis towards the Z axis. A factor of 0.25 with an offset of 30 gives
    /// 120.
    /// </summary>
    public float CurrentAngle => currentAngleFactor * LAP_DEGREES + angleOffset;

    private Vector3 PresentPosition => movedRigidbody?.Position ?? Transform.Position;

    private Vector3 PresentAngles => (movedRigidbody?.Rotation ?? Transform.Rotation).ToEuler();

    public override void Initialize(Player player)
    {
        base.Initialize(player);
        isCachedValuesInitialized = false;
    }

    public override void UpdateController(Vector3 playerHeadPosition) => UpdateObject(GameManager.DeltaTime);

    public void UpdateObject(float deltaTime)
    {
        if (!isCachedValuesInitialized)
        {
            cachedEulerAngles = PresentAngles;
            cachedCenterPosition = CenterPosition;
            // The height is the centre's, so with isCachedPosition set the object circles level
            // with the centre, whatever its own height was.
            cachedPosition = PresentPosition with { Y = cachedCenterPosition.Y };
            isCachedValuesInitialized = true;
            Tick(GameManager.DeltaTime);
        }

        Tick(deltaTime);
    }

    public void Stop() => canMove = false;

    protected override void Created()
    {
        base.Created();
        if (center == null)
        {
            Destroy();
            return;
        }

        var spoke = Transform.Position - center.Position;
        movedRigidbody = isPhysicsMovement ? Get<RigidBody>() : null;
        // The circle begins on the side where the object stands: a spoke of 0 along X and 2 along
        // Z gives 90 degrees.
        angleOffset = useBeginPosition ? MathF.Atan2(spoke.Z, spoke.X) * Maths.RAD_TO_DEG : 0;
        beginAngle = useBeginAngle ? Transform.EulerAngles.Y : 0;
        currentRadius = radius;
        canMove = true;
    }

    /// <summary>
    /// The AND can clear the flag but not set it, so a collision does not restart a stopped object.
    /// </summary>
    protected override void Collided(Collision collision) => canMove &= !isStopAfterCollision;

    protected override void Destroyed() => Stop();

    private void Tick(float deltaTime)
    {
        AdvanceLap(deltaTime);
        if (useDynamicRadius)
        {
            // The factor climbs to exactly 1 and drops to 0 on the following tick. With a duration
            // of 2 and ticks of 0.5 it runs 0.25, 0.5, 0.75, 1, 0, so the radius jumps back unless
            // the curve ends at the value it starts from.
            radiusFactor = radiusFactor >= 1 ? 0 : MathF.Min(radiusFactor + deltaTime / maxRadiusDuration, 1);
            currentRadius = Maths.Lerp(radius, maxRadius, maxRadiusCurve.Evaluate(radiusFactor));
        }

        if (canMove)
        {
            Turn();
            Move();
        }
    }

    private void AdvanceLap(float deltaTime)
    {
        // The tick after a full lap only resets, and time beyond the lap is not carried over. A
        // duration of zero also ends here, before the division below.
        if (angleFactorTime >= angleDuration)
        {
            currentAngleFactor = angleFactorTime = 0;
            return;
        }

        angleFactorTime += deltaTime;
        // The end of the lap is pinned to 1 whatever the curve gives there, so the reset to 0 that
        // follows lands on the same angle.
        currentAngleFactor = angleFactorTime >= angleDuration ? 1 : angleCurve.Evaluate(angleFactorTime / angleDuration);
    }

    private void Turn()
    {
        if (!isNeedRotate)
        {
            return;
        }

        // Only Y is driven, and the other two angles keep their tilt. At a lap angle of 30 with a
        // beginAngle of 90, Y becomes -120.
        var rotation = Rotations.Euler((isCachedAngles ? cachedEulerAngles : PresentAngles) with { Y = -CurrentAngle - beginAngle });
        if (movedRigidbody == null)
        {
            Transform.Rotation = rotation;
        }
        else
        {
            movedRigidbody.MoveRotation(rotation);
        }
    }

    private void Move()
    {
        var (sin, cos) = MathF.SinCos(CurrentAngle * Maths.DEG_TO_RAD);
        var middle = isCachedCenterPosition ? cachedCenterPosition : CenterPosition;
        float height = isCachedPosition ? cachedPosition.Y : PresentPosition.Y;
        // With a radius of 3 at 90 degrees, the point lies 3 along Z from the middle and at the
        // same X.
        var position = new Vector3(middle.X + currentRadius * cos, height, middle.Z + currentRadius * sin);
        if (movedRigidbody == null)
        {
            Transform.Position = position;
        }
        else
        {
            movedRigidbody.MovePosition(position);
        }
    }
}
