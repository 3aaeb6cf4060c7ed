using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Creatures.Reactions;

/// <summary>Bursts into a ring of food, which can be eaten once it has flown apart.</summary>
public sealed class SpawnFoodOnDeathEnemyCreatureComponent : BaseEnemyCreatureComponent
{
    internal EnemyCreature foodPrefab = null!;
    internal int amountOfFood;
    internal float foodCircleRadius;
    internal Vector3 foodSpawnOffset;
    internal float explosionForce;
    internal float explosionRadius;
    internal float noCollisionDuration;

    public override void CreatureDeath()
    {
        var center = Transform.Position;
        float startAngle = Transform.Forward.AngleTo(Vector3.UnitX) * Maths.DEG_TO_RAD;
        for (int i = 0; i < amountOfFood; i++)
        {
            var (sin, cos) = MathF.SinCos(startAngle + MathF.Tau * i / amountOfFood);
            Drop(center + foodSpawnOffset + new Vector3(cos, 0, sin) * foodCircleRadius, center);
        }
    }

    protected override void Destroyed() => Tweens.Kill(this);

    /// <summary>Food that came to rest in the player's jaws would otherwise never be eaten.</summary>
    private static void Release(EnemyCreature food)
    {
        food.IsCollisionLocked = false;
        food.RenewTouch();
    }

    private void Drop(Vector3 position, Vector3 center)
    {
        var food = foodPrefab.Instantiate(position, Quaternion.Identity);
        food.ToggleRenderers(true);
        food.IsPregenerated = true;
        food.IsCollisionLocked = true;
        Tweens.Wait(noCollisionDuration, () => Release(food)).WithId(this);
        EnemySpawner.Instance.RegisterExtraEnemy(food);
        food.Creature.Rigidbody?.AddExplosionForce(explosionForce, center, explosionRadius);

        // No area or pool owns it, so it would lie about in every later level.
        food.Transform.SetParent(LevelManager.Instance.CurrentLevel?.Transform);
    }
}
