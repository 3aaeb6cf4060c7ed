/*
 * Listens for destroyed creatures and shows a pooled label with the worth of each one that counts.
 * The event handler takes a label from the pool, places it on the canvas and plays it; when it has
 * finished, Store hides it and gives it back. Created and Destroyed pair the subscription and the
 * pool.
 */
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Pooling;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Ui.Scores;

/// <summary>Pops up the worth of each eaten creature at the place on the screen where it was.</summary>
public sealed class AnnouncerController : Component
{
    private const int POOL_COUNT = 10;

    internal AnnouncerElement announcerElementPrefab = null!;
    internal Vector2 announcerOffset;

    protected override void Created()
    {
        if (AbTestController.IsAnnouncerAvailable)
        {
            EnemyCreature.OnEnemyDestroyed += EnemyCreature_OnEnemyDestroyed;
        }

        PoolManager.Instance.CreateSimplePool(
            announcerElementPrefab, POOL_COUNT, isNeedEnableObjects: false, label => label.SceneObject.SetActive(false));
    }

    protected override void Destroyed()
    {
        // The event is static and would otherwise keep calling this component after its
        // destruction.
        EnemyCreature.OnEnemyDestroyed -= EnemyCreature_OnEnemyDestroyed;
        if (PoolManager.IsInstanceExist)
        {
            PoolManager.Instance.ClearSimplePool(announcerElementPrefab);
        }
    }

    private void EnemyCreature_OnEnemyDestroyed(EnemyCreature enemy)
    {
        // Creatures without worth get no label, nor do those outside a game chunk; a missing level
        // counts as outside.
        if (enemy.worth <= 0 || LevelManager.Instance.CurrentLevel?.CurrentCreatureChunk.ChunkType != ChunkType.Game)
        {
            return;
        }

        var viewportPoint = CameraController.Instance.Camera.WorldToViewportPoint(enemy.Transform.Position).Xy();
        var label = PoolManager.Instance.GetObject(announcerElementPrefab, Transform, Transform.Position);

        // A new label keeps its world size when it joins the canvas, which is scaled on screens of another shape.
        label.Transform.LocalScale = Vector3.One;
        label.SceneObject.SetActive(true);
        // A viewport point runs from 0 to 1 across the screen, so multiplying by the canvas size
        // gives canvas units: (0.5, 0.25) on 1000 by 2000 becomes (500, 500), before the offset.
        label.Play(enemy.worth, viewportPoint * WindowManager.Instance.CanvasRectTransform.Size + announcerOffset, () => Store(label));
    }

    private void Store(AnnouncerElement label)
    {
        label.SceneObject.SetActive(false);
        PoolManager.Instance.StoreObject(announcerElementPrefab, label, isNeedChangeParent: false);
    }
}
