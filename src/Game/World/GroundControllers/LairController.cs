using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.World.GroundControllers;

/// <summary>Wakes the beast on its tile when the player comes near, and gives it ground to guard. A placed enemy has none.</summary>
public sealed class LairController : BaseGroundController
{
    internal EnemyCreature beast = null!;

    /// <summary>Beyond the view, but near enough that the tile can be navigated.</summary>
    internal float wakeDistance;

    /// <summary>Of the square in which the beast strolls.</summary>
    internal float side;

    private bool isAwake;

    public override void Initialize(Player player)
    {
        base.Initialize(player);
        isAwake = false;
        beast.DisableEnemy();
    }

    public override void UpdateController(Vector3 playerHeadPosition)
    {
        if (isAwake || !CurrentPlayer.Exists() || Vector3.Distance(playerHeadPosition, Transform.Position) > wakeDistance)
        {
            return;
        }

        isAwake = true;
        var ground = new SpawnArea(Transform.Position, new GenerationInfo { size = side }, null, isActivatedImmediately: true);
        beast.Initialize(CurrentPlayer.Creature, ground, fishFoodSpeedAnimationValue: 0, isSettingMaterial: false, material: null);
    }
}
