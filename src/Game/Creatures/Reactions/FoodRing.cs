using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Creatures.Reactions;

/// <summary>Food that is thrown out all round something, and can be eaten once it has flown apart.</summary>
internal readonly record struct FoodRing(EnemyCreature Prefab, int Count, float Radius, Vector3 Offset, float Force, float ForceRadius)
{
    /// <param name="source">Its middle, and the id of its tweens.</param>
    /// <param name="lockSeconds">How long each piece ignores the player.</param>
    /// <param name="turn">Of the whole ring, in radians.</param>
    public void Throw(Component source, float lockSeconds, float turn = 0)
    {
        var center = source.Transform.Position;
        float startAngle = source.Transform.Forward.AngleTo(Vector3.UnitX) * Maths.DEG_TO_RAD + turn;
        for (int i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(startAngle + MathF.Tau * i / Count);
            var food = Prefab.Instantiate(center + Offset + new Vector3(cos, 0, sin) * Radius, Quaternion.Identity);
            food.ToggleRenderers(true);
            food.IsPregenerated = true;
            food.IsCollisionLocked = true;
            Tweens.Wait(lockSeconds, () => food.IsCollisionLocked = false).WithId(source);
            EnemySpawner.Instance.RegisterExtraEnemy(food);
            food.Creature.Rigidbody?.AddExplosionForce(Force, center, ForceRadius);

            // No area or pool owns it, so it would lie about in every later level.
            food.Transform.SetParent(LevelManager.Instance.CurrentLevel?.Transform);
        }
    }
}
