using FinToFur.Game.Core.Extensions;

namespace FinToFur.Game.Creatures.Reactions;

/// <summary>Leaves one of several skeletons behind, lying any way round.</summary>
public sealed class SpawnSkeletonOnDeathEnemyCreatureComponent : BaseEnemyCreatureComponent
{
    internal List<SceneObject> skeletonPrefabs = [];
    internal Vector3 skeletonOffset;

    public override void CreatureDeath() =>
        skeletonPrefabs.RandomValue()?.Instantiate(Transform.TransformPoint(skeletonOffset), Chance.Rules.Rotation);
}
