using FinToFur.Game.Creatures.Enemies;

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

    public override void CreatureDeath() =>
        new FoodRing(foodPrefab, amountOfFood, foodCircleRadius, foodSpawnOffset, explosionForce, explosionRadius)
            .Throw(this, noCollisionDuration);

    protected override void Destroyed() => Tweens.Kill(this);
}
