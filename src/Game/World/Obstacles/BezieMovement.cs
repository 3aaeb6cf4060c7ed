/*
 * Started converts the control points to the parent's space and starts an endless tween from 0 to
 * 1. Each step evaluates the curve at that value, brings the point back to world space and moves
 * either the rigid body or the transform. Since the path is kept relative to the parent, it goes
 * along when the parent is moved.
 */
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.World.Obstacles;

/// <summary>Runs a body along a Bezier curve for ever, at the height that it has.</summary>
public sealed class BezieMovement : Component, IObstacle
{
    internal bool isPhysicsMovement = true;
    internal RigidBody? movedRigidbody;
    internal List<Transform> bezieTransforms = [];
    internal AnimationInfo moveAnimationInfo = new();
    internal LoopType loopType;

    private List<Vector3> bezierPositions = [];

    public List<Vector3> BezierPoints => bezieTransforms.ConvertAll(static point => point.Position);

    private ObstacleFrame Frame => new(Transform.Parent);

    public void Stop() => Tweens.Kill(this);

    protected override void Started()
    {
        // The points are read once, so moving a control transform by itself later does not bend
        // the running path.
        bezierPositions = BezierPoints.ConvertAll(Frame.ToLocal);
        var run = Tweens.Between(0, 1, moveAnimationInfo.duration, UpdatePosition)
            .WithDelay(moveAnimationInfo.delay).WithEase(moveAnimationInfo.curve).WithLoops(Tween.ENDLESS, loopType).WithId(this);
        if (isPhysicsMovement)
        {
            run.InPhysicsStep();
        }
    }

    protected override void Destroyed() => Stop();

    private void UpdatePosition(float time)
    {
        var point = Frame.ToWorld(BezierCurveHelper.GetBezierPositionForTime(time, bezierPositions));
        if (isPhysicsMovement)
        {
            // The curve steers X and Z only; its world height is replaced by the body's present
            // one.
            movedRigidbody?.MovePosition(point with { Y = movedRigidbody.Position.Y });
        }
        else
        {
            Transform.Position = point with { Y = Transform.Position.Y };
        }
    }
}
