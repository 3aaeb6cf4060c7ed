/*
 * Exercises object pools both through the shared PoolManager and through a SimplePool used
 * directly. Objects are taken with GetObject and given back with StoreObject, and the template
 * passed to the manager decides which pool serves the call. Destruction takes effect when the
 * engine steps, so the tests that destroy instances call Step before checking that they are gone.
 */
using FinToFur.Game.Core.Pooling;

namespace FinToFur.Game.Tests.Core;

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// Both templates have the same component type, so a pool looked up by type instead of by
    /// template would mix them up.
    /// </summary>
    private static readonly Template<PoolableObject> Fry = new(() => new SceneObject("Fry") { new PoolableObject() });
    private static readonly Template<PoolableObject> Crab = new(() => new SceneObject("Crab") { new PoolableObject() });

    private readonly TestEngine game = new();

    private static PoolManager Pools => PoolManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_stored_object_waits_switched_off_and_comes_back_where_it_is_asked_for()
    {
        var area = new SceneObject("Area").At(100, 0, 0).Spawn().Transform;
        var fry = Pools.GetObject(Fry.Root, null, Vector3.Zero);

        Pools.StoreObject(Fry.Root, fry);
        Assert.False(fry.IsActive);
        // Unless told otherwise, storing moves the object under the pool manager.
        Assert.Same(Pools.Transform, fry.Transform.Parent);

        Assert.Same(fry, Pools.GetObject(Fry.Root, area, Vector3.UnitZ));
        Assert.True(fry.IsActive);
        // The position asked for is a world position: (0, 0, 1) seen from a parent at (100, 0, 0)
        // is (-100, 0, 1).
        Assert.Equal(new Vector3(-100, 0, 1), fry.Transform.LocalPosition);
    }

    [Fact]
    public void Templates_of_one_type_have_pools_of_their_own()
    {
        Pools.StoreObject(Fry.Prototype, Pools.GetObject(Fry.Prototype, null, Vector3.Zero), isNeedChangeParent: false);

        // A Fry is waiting at this point, yet the Crab template must yield a new Crab.
        Assert.Equal("Crab(Clone)", Pools.GetObject(Crab.Prototype, null, Vector3.Zero).Name);
    }

    [Fact]
    public void The_first_pool_made_for_a_template_stays_and_may_leave_activation_to_its_caller()
    {
        List<PoolableObject> made = [];
        Pools.CreateSimplePool(Fry.Prototype, 2, isNeedEnableObjects: false, made.Add);
        // A pool for Fry exists by now, so this call makes nothing: the callback has heard of 2
        // objects, not 7.
        Pools.CreateSimplePool(Fry.Prototype, 5, isNeedEnableObjects: true, made.Add);
        var area = new SceneObject("Area").Spawn().Transform;
        Assert.Equal(2, made.Count);

        var fry = Pools.GetObject(Fry.Prototype, area, Vector3.Zero);
        Pools.StoreObject(Fry.Prototype, fry, isNeedChangeParent: false);

        Assert.Same(made[0], fry);
        // The pool was made with isNeedEnableObjects false, so storing does not switch the object
        // off; with isNeedChangeParent false it also stays under its area.
        Assert.True(fry.SceneObject.IsActive);
        Assert.Same(area, fry.Transform.Parent);
    }

    [Fact]
    public void Destroyed_instances_are_neither_handed_out_nor_taken_back()
    {
        var pool = new SimplePool<SceneObject>(Fry.Root, 2, null, isNeedEnableObjects: true);
        var doomed = pool.GetAllPooledObjects();
        Array.ForEach(doomed, instance => instance.Destroy());
        game.Step();

        // Both ready-made instances are destroyed, so the pool has to pass over them and create
        // another.
        Assert.True(pool.GetObject(null, Vector3.Zero).Exists());
        pool.StoreObject(doomed[0]);
        // The dead instances were discarded, the new one is still out, and storing a destroyed one
        // adds nothing.
        Assert.Equal(0, pool.PoolObjectsCount);
    }

    [Fact]
    public void Clearing_destroys_only_what_waits()
    {
        var waiting = Pools.GetObject(Fry.Prototype, null, Vector3.Zero);
        var swimming = Pools.GetObject(Fry.Prototype, null, Vector3.Zero);
        Pools.StoreObject(Fry.Prototype, waiting, isNeedChangeParent: true);

        Pools.ClearSimplePools();
        // This is asked before the engine steps, so the cleared object must be out of the pool at
        // once, even while its destruction is pending.
        Assert.NotSame(waiting, Pools.GetObject(Fry.Prototype, null, Vector3.Zero));
        game.Step();

        Assert.False(waiting.SceneObject.Exists());
        Assert.True(swimming.Exists());
    }
}
