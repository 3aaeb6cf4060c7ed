using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.World.Terrain;

/// <summary>An enemy that belongs to a tile, with the pose that it has there before it wanders, flees or shrinks.</summary>
internal sealed class TileResident(EnemyCreature enemy)
{
    private const float SHRUNKEN = 0.01f;

    private readonly Vector3 home = enemy.Transform.LocalPosition;
    private readonly Quaternion heading = enemy.Transform.LocalRotation;
    private readonly Vector3 size = enemy.Transform.LocalScale;

    public EnemyCreature Enemy => enemy;

    /// <summary>Brings it into play unseen; the occlusion field shows it.</summary>
    public void Enter(bool isShrunken)
    {
        enemy.Transform.LocalScale = isShrunken ? size * SHRUNKEN : size;
        enemy.EnableEnemy();
        enemy.ToggleRenderers(false);

        // One that stands in the field already must enter it anew, or it would stay unseen.
        enemy.ToggleColliders(false);
        enemy.ToggleColliders(true);
        enemy.IsPregenerated = true;
        EnemySpawner.Instance.RegisterExtraEnemy(enemy);
    }

    public void Leave() => EnemySpawner.Instance.RemoveEnemy(enemy, isHunter: false, isNeedStoreInPool: false, isNeedDestroy: false);

    public void ReturnHome()
    {
        enemy.Transform.LocalPosition = home;
        enemy.Transform.LocalRotation = heading;
        enemy.Creature.InitializePositionAndForwardRotation();
    }

    public void Shrink(float duration, object id)
    {
        if (enemy.Creature.IsVisible)
        {
            enemy.Transform.TweenScale(size * SHRUNKEN, duration).WithId(id);
        }
        else
        {
            enemy.ToggleRenderers(false);
        }

        enemy.ToggleColliders(false);
    }

    public void Grow(float duration, object id)
    {
        if (enemy.Creature.IsVisible)
        {
            enemy.Transform.LocalScale = size * SHRUNKEN;
            enemy.Transform.TweenScale(size, duration).WithId(id);
        }
        else
        {
            enemy.Transform.LocalScale = size;
        }
    }
}
