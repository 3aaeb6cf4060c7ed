using FinToFur.Content.Art.World;
using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Art.World.Props;
using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Creatures.Visuals;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>
/// The farm's ground. On every tile a wind wheel rests in the calm and now and then whirls in a gust, and two round bales lie loose
/// for the farmer to shove about.
/// </summary>
internal static class FarmTiles
{
    private const string STILL = "Still";
    private const string GUST = "Gust";

    /// <summary>A gust turns the wheel twice, easing in and out, so it always comes to rest as it began.</summary>
    private const int GUST_TURNS = 2;
    private const float GUST_SECONDS = 2;

    /// <summary>The gust is played faster than it is drawn; it still ends well before the wheel is told to rest.</summary>
    private const float GUST_PACE = 1.25f;

    private const float WHEEL_SIZE = 0.45f;
    /// <summary>Tipped back, so that the camera above sees its face from most sides.</summary>
    private const float WHEEL_PITCH = -50;
    private const int WHEEL = 0;

    private const float BALE_RADIUS = 0.6f;
    private const float BALE_MASS = 6;

    public static TileSet Set { get; } = new(nameof(Farmland), Farmland.Noon, [.. Farmland.Plans.Select(Furnished)]);

    /// <summary>The wheel and the bales stand in corners that every plan leaves free of fields and landmarks.</summary>
    private static TilePlan Furnished(TilePlan plan) =>
        plan with { Fixtures = [new(8.5f, -8.5f, Radius: 0.6f, WindWheel), new(-8.2f, 8.2f, Radius: 1.6f, Bales)] };

    private static SceneObject Bales() => new("Bales") { LooseBale().At(-0.7f, 0, 0.3f), LooseBale().At(0.8f, 0, -0.4f).Turned(yaw: 70) };

    /// <summary>
    /// A bale rolls only while the farmer is on its tile: elsewhere it is held still, with its collider off, and costs nothing.
    /// </summary>
    private static SceneObject LooseBale()
    {
        var model = FarmProps.Bale.Build().At(0, BALE_RADIUS, 0);
        return new SceneObject("Loose bale")
        {
            new RigidBody { Mass = BALE_MASS, IsKinematic = true, AngularDrag = 1, Drag = 0.5f }.As(out var body),
            new SphereCollider { Center = Vector3.UnitY * BALE_RADIUS, Radius = BALE_RADIUS, IsEnabled = false }.As(out var collider),
            new PhysicsObject { bodies = [body], colliders = [collider] },
            model,
        };
    }

    private static SceneObject WindWheel()
    {
        var wheel = MillProps.Sails.Build().Scaled(WHEEL_SIZE);
        var clips = new ClipPlayer
        {
            Clips = [new(STILL, 1, (_, _) => { }) { IsLooping = true }, new(GUST, GUST_SECONDS, Whirl)],
            Parts = [wheel.Transform],
        };
        return new SceneObject("Wind wheel")
        {
            FarmProps.WheelPost.Build(),
            new SceneObject("Axle") { wheel }.At(FarmProps.WheelHub).Turned(pitch: WHEEL_PITCH),
            clips,
            new ChangeAnimationSpeed { animation = clips, animationNames = [new(GUST, GUST_PACE)] },
            new ChangeAnimationWithDelay
            {
                animationClip = clips,
                changeAnimationWithDelayInfo = new()
                {
                    animationIdleName = STILL,
                    nextAnimationName = GUST,
                    delayToEnableNextAnimation = new MinMaxValue(3, 8),
                    delayToDisableAnimation = new MinMaxValue(GUST_SECONDS, GUST_SECONDS),
                },
            },
        };
    }

    private static void Whirl(Pose pose, Moment at) =>
        pose.Turn(WHEEL, Vector3.UnitY * 360 * GUST_TURNS * Curve.EaseInOut.Evaluate(at.Progress));
}
