/*
 * StartMove sets the body on its first pose and waits for startDelay, then ChangeDirection runs
 * one leg. The end of that leg's move calls ChangeDirection again, so the shuttle drives itself. A
 * leg is a move tween and, unless isImmediatelyRotate is set, a turn tween beside it. The wait,
 * the move and the turn have separate ids, and StopMove kills all three, which breaks the chain.
 */
namespace FinToFur.Game.World.Obstacles;

/// <summary>Shuttles a rigid body between two poses.</summary>
public sealed class MovingObstacle : Component, IObstacle
{
    internal RigidBody? movingTransform;
    internal Transform? toTransform;
    internal Transform? fromTransfrom;

    /// <summary>It starts at the "from" pose and heads for "to"; otherwise the other way round.</summary>
    internal bool isTo;

    internal float startDelay;
    internal bool isImmediatelyRotate;
    internal bool freezeYPosition;
    internal bool isLoop = true;

    internal float toDuration;
    internal float toDelay;
    internal Curve toAnimationCurve = Curve.Linear;
    internal Curve toRotateAnimationCurve = Curve.Linear;

    /// <summary>
    /// When set, the way back borrows the duration, delay and curves of the way there, and the four
    /// fields below are ignored.
    /// </summary>
    internal bool isUseFromAsTo;
    internal float fromDuration;
    internal float fromDelay;
    internal Curve fromAnimationCurve = Curve.Linear;
    internal Curve fromRotateAnimationCurve = Curve.Linear;

    private readonly object moveId = new();
    private readonly object rotateId = new();

    /// <summary>
    /// The end that the next leg heads for, true meaning "to". It flips as soon as a leg has been
    /// set off, not on arrival.
    /// </summary>
    private bool isCurrentTo;
    private int loopsCount;

    public float ToDuration => toDuration;
    public float ToDelay => toDelay;
    public Curve ToAnimationCurve => toAnimationCurve;
    public Curve ToRotateAnimationCurve => toRotateAnimationCurve;
    public float FromDuration => isUseFromAsTo ? toDuration : fromDuration;
    public float FromDelay => isUseFromAsTo ? toDelay : fromDelay;
    public Curve FromAnimationCurve => isUseFromAsTo ? toAnimationCurve : fromAnimationCurve;
    public Curve FromRotateAnimationCurve => isUseFromAsTo ? toRotateAnimationCurve : fromRotateAnimationCurve;

    /// <summary>Puts the body at its first pose and sets off. Nothing happens without a body and both poses.</summary>
    public void StartMove()
    {
        // The later legs capture these locals, so assigning other transforms to the fields does
        // not redirect a shuttle that is already running.
        if (movingTransform is not { } body || toTransform is not { } to || fromTransfrom is not { } from)
        {
            return;
        }

        // An earlier run has to end first, or two chains of legs would pull at the same body.
        StopMove();
        var start = isTo ? from : to;
        body.Rotation = start.Rotation;
        body.Position = Level(start.Position, body);
        isCurrentTo = isTo;
        Tweens.Wait(startDelay, () => ChangeDirection(body, from, to)).WithId(this);
    }

    public void StopMove()
    {
        Tweens.Kill(moveId);
        Tweens.Kill(rotateId);
        Tweens.Kill(this);
    }

    public void Stop() => StopMove();

    protected override void Started()
    {
        // Without isLoop the body waits for someone to call StartMove.
        if (isLoop)
        {
            StartMove();
        }
    }

    protected override void Destroyed() => StopMove();

    private void ChangeDirection(RigidBody body, Transform from, Transform to)
    {
        // Without isLoop, the first call finds a count of 0 and runs a leg. Its arrival calls
        // again with a count of 1 and ends here, so the body goes one way and stays.
        if (loopsCount > 0 && !isLoop)
        {
            StopMove();
            return;
        }

        var leg = isCurrentTo
            ? new Leg(to, ToDuration, ToDelay, ToAnimationCurve, ToRotateAnimationCurve)
            : new Leg(from, FromDuration, FromDelay, FromAnimationCurve, FromRotateAnimationCurve);

        MoveAndRotate(body, leg, () => ChangeDirection(body, from, to));
        isCurrentTo = !isCurrentTo;
        loopsCount++;
    }

    private void MoveAndRotate(RigidBody body, Leg leg, Action onArrived)
    {
        // The turn is made first, so that it has ended when the end of the move starts the next leg or stops everything.
        Rotate(body, leg);
        Move(body, leg).WhenCompleted(onArrived);
    }

    private ValueTween<Vector3> Move(RigidBody body, Leg leg)
    {
        var frame = new ObstacleFrame(body.Transform.Parent);
        // The tween works in the parent's space and each step converts back with the parent's
        // present pose, so a parent that moves during the leg takes the path with it. The target
        // is converted once, when the leg begins.
        void Step(Vector3 point) => body.MovePosition(Level(frame.ToWorld(point), body));
        var move = Tweens.To(() => frame.ToLocal(body.Position), Step, frame.ToLocal(leg.Target.Position), leg.Duration);
        return move.WithDelay(leg.Delay).WithEase(leg.MoveCurve).WithTarget(body).InPhysicsStep().WithId(moveId);
    }

    private void Rotate(RigidBody body, Leg leg)
    {
        if (isImmediatelyRotate)
        {
            // The turn is taken at the start of the leg, before the leg's delay has passed.
            body.Rotation = leg.Target.Rotation;
            return;
        }

        var frame = new ObstacleFrame(body.Transform.Parent);
        void Step(Quaternion rotation) => body.MoveRotation(frame.ToWorld(rotation));
        Tweens.To(() => frame.ToLocal(body.Rotation), Step, frame.ToLocal(leg.Target.Rotation), leg.Duration)
            .WithDelay(leg.Delay).WithEase(leg.RotateCurve).WithTarget(body).InPhysicsStep().WithId(rotateId);
    }

    /// <summary>
    /// With freezeYPosition set, the heights of both poses are ignored and the body keeps the one
    /// it has at the moment of the call.
    /// </summary>
    private Vector3 Level(Vector3 point, RigidBody body) => freezeYPosition ? point with { Y = body.Position.Y } : point;

    private readonly record struct Leg(Transform Target, float Duration, float Delay, Curve MoveCurve, Curve RotateCurve);
}
