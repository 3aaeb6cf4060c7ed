using FinToFur.Game.Core.Pooling;
using FinToFur.Game.Creatures.Bodies;

namespace FinToFur.Game.Creatures.Visuals;

/// <summary>Borrows a creature's model from a pool for as long as the creature is shown.</summary>
public sealed class CreateVisualOnEnableComponent : Component
{
    internal Creature coinCreature = null!;
    internal CreatureVisualContainer containerObjectPrefab = null!;
    internal Vector3 localPosition;
    internal Vector3 eulerAngles;
    internal Vector3? overriddenScale;

    public CreatureVisualContainer? Container { get; private set; }

    protected override void Created() => coinCreature.OnVisibleChanged += Creature_OnVisibleChanged;

    protected override void Destroyed() => coinCreature.OnVisibleChanged -= Creature_OnVisibleChanged;

    private void Creature_OnVisibleChanged()
    {
        if (coinCreature.IsVisible && Container == null)
        {
            Container = PoolManager.Instance.GetObject(containerObjectPrefab, Transform, Transform.Position);
            Container.Transform.LocalPosition = localPosition;
            Container.Transform.LocalEulerAngles = eulerAngles;
            Container.Transform.LocalScale = overriddenScale ?? containerObjectPrefab.Transform.LocalScale;
        }
        else if (!coinCreature.IsVisible && Container != null)
        {
            Container.TryRevertMaterials();
            PoolManager.Instance.StoreObject(containerObjectPrefab, Container, isNeedChangeParent: true);
            Container = null;
        }
    }
}
