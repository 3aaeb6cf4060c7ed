using FinToFur.Content.Art.World;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>
/// A canyon that nobody can walk into, with a bridge across its middle and a treat on each bank where the bridge lands. Nothing
/// lies beyond the brink, so whoever runs straight at a treat reaches it, and whoever runs at the far one from the bridge's end
/// is carried over to it.
/// </summary>
internal static class Canyons
{
    private const float HALF_WIDTH = 2;
    private const float SPINE = 3.3f;

    /// <summary>From the middle to an end of the bridge. A player who slides along the brink comes by it.</summary>
    private const float REACH = 2.6f;

    /// <summary>A rider is set down this far beyond the end, out of its reach, so that he is carried back as soon as he turns back.</summary>
    private const float LANDING = 1.25f;

    private const float START_RADIUS = 0.95f;
    private const float WALL_HEIGHT = 0.6f;

    private static readonly float[] Waypoints = [-REACH, -0.55f * REACH, 0, 0.55f * REACH, REACH];

    /// <summary>It runs along X, unless the fixture is given a heading.</summary>
    public static Fixture At(float x, float z, int seed, CanyonLook look, EnemyKind treat)
    {
        var chasm = new Chasm(SPINE, HALF_WIDTH, seed);
        var walls = new Mesh(chasm.ToMesh);
        return new(x, z, SPINE + HALF_WIDTH + WALL_HEIGHT, () => Build(walls, look, treat)) { Chasm = chasm };
    }

    private static SceneObject Build(Mesh walls, CanyonLook look, EnemyKind treat) => new("Canyon")
    {
        new MeshRenderer { Mesh = walls, SharedMaterial = look.Strata },
        new SceneObject("Bridge") { new MeshRenderer { Mesh = look.Bridge, SharedMaterial = Material.Creature } },
        look.Trimmings.SelectMany(trim => new[] { Trim(trim, side: 1), Trim(trim, side: -1) }),
        new SceneObject("Brink")
        {
            new CapsuleCollider
            {
                Axis = CapsuleAxis.X,
                Center = Vector3.UnitY * WALL_HEIGHT,
                Radius = HALF_WIDTH,
                Height = 2 * (SPINE + HALF_WIDTH),
            },
            new NavObstacle { Size = new(2 * SPINE, 0), Radius = HALF_WIDTH },
        }.OnLayer(Layers.OBSTACLE),
        new[] { -1, 1 }.Select(side => treat.Template.Build()
            .At(look.Swerve(side * REACH), 0, side * (REACH + LANDING)).Turned(yaw: 90 * side)),
        new SceneObject("First end").At(0, 0, -REACH).As(out var first),
        new SceneObject("Second end").At(0, 0, REACH).As(out var second),
        new Spline([.. Waypoints.Select(z => new Vector3(look.Swerve(z), 0, z))]).As(out var path),
        new CanyonController
        {
            firstPoint = first.Transform,
            secondPoint = second.Transform,
            splineComputer = path,
            radiusForStartMove = START_RADIUS,
            zOffsetForEndMove = LANDING,
            rotatePlayerSpeed = 14,
            movePlayerAnimationInfo = new() { duration = 1.35f },
        },
    };

    private static SceneObject Trim((Prop Prop, float X, float Z, float Size) trim, int side) =>
        trim.Prop.Build().At(trim.X * side, 0, trim.Z * side).Turned(yaw: side * 70).Scaled(trim.Size);
}
