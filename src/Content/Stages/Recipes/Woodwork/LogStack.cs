/*
 * Puts a rack on a player's back that carries logs and sends them flying to a building. AddTo
 * hangs the rack on the body bone and registers its component with the player, and SecondsToBuild
 * foretells the length of the flight from the same timings, so a change to them reaches both.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Creatures;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Woodwork;

namespace FinToFur.Content.Stages.Recipes.Woodwork;

/// <summary>The logs on a woodcutter's back: three abreast, with their sawn ends towards whoever follows him.</summary>
internal static class LogStack
{
    private const float RADIUS = 0.16f;
    private const float FLIGHT_SECONDS = 0.4f;
    private const float BETWEEN_LOGS = 0.08f;
    /// <summary>
    /// Takes the place of BETWEEN_LOGS where a new part begins. With 12 logs for 3 parts there are
    /// 9 short gaps and 2 long ones: 0.72 + 0.6 + 0.4 = 1.72 s.
    /// </summary>
    private const float BETWEEN_PARTS = 0.3f;

    private static readonly Vector3 OnTheBack = new(0, 0.05f, -0.48f);

    private static readonly Mesh Log = new Sculpt { IsAfloat = true }
        .Log(Timber.BARK, Timber.WOOD, (-.26, 0, 0), (.26, 0, 0), RADIUS).ToMesh(Detail.NEAR);

    private static readonly Template<Transform> Piece = new(() => new("Log") { new MeshRenderer { Mesh = Log } });

    /// <summary>How long a building takes to rise, from the first log's leaving to the last one's landing.</summary>
    public static float SecondsToBuild(int parts, int logs) => (logs - parts) * BETWEEN_LOGS + (parts - 1) * BETWEEN_PARTS + FLIGHT_SECONDS;

    public static void AddTo(Player player)
    {
        // A log lies along X, so the quarter turn points its ends fore and aft, and the Z offset
        // between logs becomes a sideways one.
        var rack = new SceneObject("Rack").Turned(yaw: 90);
        player.Creature.Animator!.SceneObject.AddSocket(Bone.Body, offset: OnTheBack).SceneObject.Add(rack);
        player.objectsInArms.Insert(0, rack.Add(new CollectWoodsPlayerComponent
        {
            woodBackPrefab = Piece,
            backTransform = rack.Transform,
            offsetBetweenWood = new(0, RADIUS * 0.5f, RADIUS * 1.85f),
            flyToBuildingAnimationInfo = new() { duration = FLIGHT_SECONDS, curve = Curve.EaseInOut },
            delayBetweenFlyToBuildingPart = BETWEEN_LOGS,
            delayBetweenFlyToNewBuildingPart = BETWEEN_PARTS,
        }));
    }
}
