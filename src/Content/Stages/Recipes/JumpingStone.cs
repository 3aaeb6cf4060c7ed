using FinToFur.Content.Art.World;
using FinToFur.Game.World.Stones;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>A flat-topped stone to jump on, out of the hunters' reach, with a prize lying on it.</summary>
/// <param name="Height">Of its top, where the player stands.</param>
public sealed record JumpingStone(Prop Stone, float Height, EnemyKind Prize)
{
    public const float UP_SECONDS = 0.5f;
    public const float DOWN_SECONDS = 0.55f;

    /// <summary>From its side to the player's pivot, at which he takes off, and at which he lands again.</summary>
    private const float TAKE_OFF = 1.1f;
    private const float LANDING = 1.4f;

    private const float HULL = 0.6f;
    private const float APEX = 1;
    private const float AIM_DEGREES = 38;

    /// <summary>The radius that must be free of anything solid, so that he can land on any side.</summary>
    public float Room => Stone.Footprint + LANDING + HULL;

    public SceneObject Build()
    {
        float start = Stone.Footprint + TAKE_OFF;
        float end = Stone.Footprint + LANDING;
        var up = Arc((start, 0), (start * 0.72f, Height + APEX * 0.4f), (start * 0.35f, Height + APEX), (0, Height));
        var down = Arc((0, Height), (end * 0.33f, Height + APEX), (end * 0.72f, Height + APEX * 0.3f), (end, 0));
        var model = Stone.Build();
        return new SceneObject("Jumping stone")
        {
            new StoneJumpController
            {
                defaultStoneJumpSettings = new()
                {
                    jumpUpSpline = up,
                    jumpDownSpline = down,
                    jumpUpAnimationInfo = new() { duration = UP_SECONDS, curve = Curve.Smooth((0, 0), (0.5f, 0.64f), (1, 1)) },
                    jumpDownAnimationInfo = new() { duration = DOWN_SECONDS, curve = Curve.Smooth((0, 0), (0.5f, 0.4f), (1, 1)) },
                },
                centerStoneTransform = model.Transform,
                rotatePlayerAnimationInfo = new() { duration = 0.12f },
                maxJoystickAndMonkeyAngleDistance = AIM_DEGREES,
                radius = start,
            },
            model,
            Prize.Template.Build().At(0, Height, 0),
            new SceneObject("Way up") { up },
            new SceneObject("Way down") { down },
            new SceneObject("Bulk")
            {
                new CapsuleCollider { Radius = Stone.Footprint, Height = 2 * (Height + Stone.Footprint) },
                new NavObstacle { Radius = Stone.Footprint },
            }.OnLayer(Layers.OBSTACLE),
        };
    }

    private static Spline Arc(params (float FromCenter, float Height)[] points) =>
        new([.. points.Select(point => new Vector3(0, point.Height, -point.FromCenter))]);
}
