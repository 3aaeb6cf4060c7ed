using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Weapons;

namespace FinToFur.Content.Stages.Recipes.Weapons;

/// <summary>Makes enemies targets for spears.</summary>
public static class Quarry
{
    /// <summary>The share of a touch's generous ball that the body fills.</summary>
    private const float FLESH = 0.8f;

    /// <summary>Most spears go for the flank; one in five is lobbed high, and may come down beside it.</summary>
    public static EnemyKind Speared(this EnemyKind kind) => kind with
    {
        Outfit = enemy =>
        {
            kind.Outfit?.Invoke(enemy);
            Mark(enemy, (SphereCollider)enemy.collider);
        },
    };

    private static void Mark(EnemyCreature enemy, SphereCollider touch)
    {
        var flank = new SphereCollider { Radius = touch.Radius * FLESH };
        var place = new SceneObject("Flank") { flank }.At(touch.Center).OnLayer(Layers.FLANK);
        enemy.SceneObject.Add(place);
        enemy.allColliders.Add(flank);

        // On the trunk, the spears hop with the beast and fall with it.
        if (enemy.ragdoll is { } ragdoll)
        {
            place.Transform.SetParent(ragdoll.bones[0].Transform);
        }

        var heart = Vector3.UnitY * touch.Center.Y;
        var aimed = new ShotZoneInfo { offset = heart, radius = flank.Radius };
        var lob = new ShotZoneInfo
        {
            offset = heart,
            radius = touch.Radius * 2.5f,
            isRewriteAmmoCurveMovement = true,
            spearCurveMovement = new(new(-1, 4, 0), new(1, 5, 0)),
        };
        enemy.SceneObject.Add(new RangeWeaponTarget
        {
            creature = enemy.Creature,
            randomCircleZones = [new() { item = aimed, weight = 4 }, new() { item = lob, weight = 1 }],
        });
    }
}
