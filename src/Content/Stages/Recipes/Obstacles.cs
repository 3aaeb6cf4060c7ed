using FinToFur.Content.Art.Figures;
using FinToFur.Game.Creatures.Visuals;
using FinToFur.Game.World.Obstacles;
using FinToFur.Game.World.Props;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>Harmless creatures that keep to a way of their own and shove the player aside. A tile set lists them as placed.</summary>
public static class Obstacles
{
    /// <summary>The solid part of a figure, in its own units.</summary>
    private const float GIRTH = 0.72f;

    /// <summary>The share of a leg in which a shuttling creature turns about.</summary>
    private const float TURN_SHARE = 0.35f;

    /// <summary>How quickly a drifting creature turns to a new heading.</summary>
    private const float HEADING_SECONDS = 0.4f;

    /// <summary>A drifting creature heeds its heading only once its tile has been laid, or the laying would count as a step.</summary>
    private static readonly Clip SettingOff = new(nameof(SettingOff), 0.5f, static (_, _) => { })
    {
        Events = [ClipEvent.To<UpdateAngleByPosition>(
            nameof(UpdateAngleByPosition.StartUpdateAngle), 1, heading => heading.StartUpdateAngle())],
    };

    /// <summary>One creature that crosses to and fro, <paramref name="reach"/> to either side of its spot.</summary>
    public static Scattering Shuttling(Figure figure, float scale, float reach, float legSeconds)
    {
        SceneObject Build() => new($"{figure.Name} crossing")
        {
            new SceneObject("From").At(0, 0, -reach).Turned(yaw: 180).As(out var from),
            new SceneObject("To").At(0, 0, reach).As(out var to),
            Body(figure, scale, speed: 2 * reach / legSeconds, isPacedByTravel: true).As(out var body),
            new MovingObstacle
            {
                movingTransform = body.Get<RigidBody>(),
                fromTransfrom = from.Transform,
                toTransform = to.Transform,
                isTo = true,
                isUseFromAsTo = true,
                toDuration = legSeconds,
                toAnimationCurve = Curve.EaseInOut,
                toRotateAnimationCurve = Curve.Smooth((0, 0), (TURN_SHARE, 1), (1, 1)),
            },
        };
        return new(new Template<MovingObstacle>(Build), Count: 1, reach);
    }

    /// <summary>A ring of creatures that follow each other round a spot.</summary>
    public static Scattering Circling(Figure figure, float scale, int count, float radius, float lapSeconds)
    {
        SceneObject Build()
        {
            var ring = new SceneObject($"{figure.Name} ring");
            return ring.Holding(Enumerable.Range(0, count).Select(i => Body(figure, scale, speed: MathF.Tau * radius / lapSeconds)
                .With(new CircularMovement { center = ring.Transform, radius = radius, angleDuration = lapSeconds, isNeedRotate = true })
                .At(Rotations.Euler(0, 360f * i / count, 0).Rotate(Vector3.UnitX * radius))));
        }

        return new(new Template(Build), Count: 1, radius);
    }

    /// <summary>
    /// One creature that drifts to and fro along an S, <paramref name="reach"/> to either side of its spot, and turns to
    /// face the way it goes once it has set off. Its <paramref name="halo"/> goes with it without turning.
    /// </summary>
    public static SceneObject Drifting(Figure figure, float scale, float reach, float legSeconds, SceneObject halo)
    {
        Vector2[] curve = [new(0, -1), new(1.2f, -0.4f), new(-1.2f, 0.4f), new(0, 1)];
        var points = Array.ConvertAll(curve, point => new SceneObject("Point").At((point * reach).OnGround()));
        var start = (curve[0] * reach).OnGround();
        var body = Body(figure, scale, speed: 2 * reach / legSeconds).At(start);
        body.Add(new BezieMovement
        {
            movedRigidbody = body.Get<RigidBody>(),
            bezieTransforms = [.. points.Select(point => point.Transform)],
            moveAnimationInfo = new() { duration = legSeconds, curve = Curve.EaseInOut },
            loopType = LoopType.Yoyo,
        });
        halo.At(start).Add(new LocalPositionFollower
        {
            followTransform = body.Transform,
            transformType = TransformTypes.TransformDirection,
            isFollowByX = true,
            isFollowByY = true,
            isFollowByZ = true,
        });
        return new SceneObject($"{figure.Name} drift")
        {
            new UpdateAngleByPosition { mainRigidbody = body.Get<RigidBody>(), rotateDuration = HEADING_SECONDS },
            new ClipPlayer { Clips = [SettingOff], PlaysAutomatically = true },
        }.Holding([.. points, body, halo]);
    }

    /// <summary>
    /// A body that moves at <paramref name="speed"/> on average. One that is <paramref name="isPacedByTravel"/> plays its cycle as
    /// much faster or slower as it moves, once its figure's cycle sets that going.
    /// </summary>
    private static SceneObject Body(Figure figure, float scale, float speed, bool isPacedByTravel = false)
    {
        var model = figure.Build().Scaled(scale);
        var animator = model.Get<Animator>()!;
        animator.SetFloat(Cues.SPEED, speed);
        if (isPacedByTravel)
        {
            // The pacer reckons by the ground of one frame, and the game draws sixty a second.
            model.Add(new UpdateAnimatorSpeedByPosition { animator = animator, speedCoefficient = 1 / (speed * Time.FIXED_DELTA_TIME) });
        }

        return new SceneObject(figure.Name)
        {
            new RigidBody { IsKinematic = true, UsesGravity = false },
            new SphereCollider { Radius = GIRTH * scale },
            model,
        }.OnLayer(Layers.OBSTACLE);
    }
}
