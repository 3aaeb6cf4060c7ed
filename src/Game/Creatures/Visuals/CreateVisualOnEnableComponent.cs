/*
 * Follows the creature's visibility event: on showing, it takes a container from the pool and
 * places it under this transform, and on hiding, it hands the container back. The containerObject
 * field tells whether one is on loan, so a repeated event neither borrows twice nor returns twice.
 * Container is therefore null while nothing is borrowed, and callers have to allow for that.
 */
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
    internal bool isNeedOverrideScale;
    internal Vector3 overriddenScale = Vector3.One;

    private CreatureVisualContainer? containerObject;

    public CreatureVisualContainer? Container => containerObject;

    protected override void Created() => coinCreature.OnVisibleChanged += Creature_OnVisibleChanged;

    protected override void Destroyed() => coinCreature.OnVisibleChanged -= Creature_OnVisibleChanged;

    private void Creature_OnVisibleChanged()
    {
        if (coinCreature.IsVisible && containerObject == null)
        {
            containerObject = PoolManager.Instance.GetObject(containerObjectPrefab, Transform, Transform.Position);
            containerObject.Transform.LocalPosition = localPosition;
            containerObject.Transform.LocalEulerAngles = eulerAngles;
            // Set in both cases, because a pooled container may still have the scale of its last
            // use.
            containerObject.Transform.LocalScale = isNeedOverrideScale ? overriddenScale : containerObjectPrefab.Transform.LocalScale;
        }
        else if (!coinCreature.IsVisible && containerObject != null)
        {
            // Done before storing, so that the next borrower does not get changed materials.
            containerObject.TryRevertMaterials();
            // The prefab is the pool's key and must be the one that was passed to GetObject.
            PoolManager.Instance.StoreObject(containerObjectPrefab, containerObject, isNeedChangeParent: true);
            containerObject = null;
        }
    }
}
