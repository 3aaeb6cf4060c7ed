using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Markers;
using FinToFur.Game.Creatures.States;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The recipe for any stage's bonus level: its own ground, thick with coins and food, and nothing to fear.</summary>
internal static class BonusLevels
{
    private const int SECONDS = 20;
    private const float HASTE = 1.25f;
    private const float HEIGHT_OVER_LAND = 0.8f;

    /// <summary>Wider than the coin, so that brushing past is enough.</summary>
    private const float COIN_REACH = 1.3f;

    /// <summary>At which the coins that are left clear the stage for the finish.</summary>
    private const float COIN_EXIT_SPEED = 14;

    internal static readonly Spawns Feast = new(Spacing: 1.7f, NoiseScale: 0.27f, Threshold: 0.54f, FoodPerArea: 12);
    internal static readonly Template<EnemyCreature> SeaCoin = Coin(height: 0);
    internal static readonly Template<EnemyCreature> LandCoin = Coin(HEIGHT_OVER_LAND);

    /// <summary>The coins take the staple's place, and the level mixes its other food in as ever. The older form has no coins.</summary>
    public static BonusLevelByStages Of(Stage stage) => new(stage.State, new()
    {
        timeOnLevel = SECONDS,
        speedMultiply = HASTE,
        bonusLevelInfo = Feast.ToInfo(stage.Food[0].Template.Prototype, hunter: null),
        isNewBonusLevelsAvailable = true,
        newBonusLevelInfo = Feast.ToInfo((stage.Tiles.Biome.IsLand ? LandCoin : SeaCoin).Prototype, hunter: null),
    });

    private static Template<EnemyCreature> Coin(float height)
    {
        var burst = Bursts.Coin;
        return new(() =>
        {
            var model = GoldCoin.Build().At(0, height, 0);
            var body = new Creature
            {
                creatureTypes = [new CollectInCollisionCreatureType()],
                health = 1,
                movementType = MovementType.Transform,
                rigidbody = new RigidBody { IsKinematic = true, UsesGravity = false },
                animator = model.Get<Animator>(),
                renderers = model.GetAllInChildren<MeshRenderer>(),
                uiCenterTransform = model.Transform,
                rotationSpeed = COIN_EXIT_SPEED,
            };
            var coin = new EnemyCreature
            {
                creature = body,
                collider = new SphereCollider { IsTrigger = true, Center = Vector3.UnitY * height, Radius = COIN_REACH },
                defaultState = State.Stop,
                endLevelInfo = new() { isOverridingSpeed = true, overrideSpeed = COIN_EXIT_SPEED, hideTime = 3 },
                deathEffectPrefab = burst,
                effectOffset = Vector3.UnitY * height,
            };
            return new SceneObject(nameof(Coin)) { body.rigidbody, coin.collider, model }
                .With([.. body.creatureTypes, body, coin]).OnLayer(Layers.ENEMY);
        });
    }
}
