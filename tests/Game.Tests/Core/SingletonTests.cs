/*
 * Checks how scene singletons and asset singletons find, keep and replace their instance. Managers
 * are spawned into a fresh TestEngine, then destroyed and stepped away before Instance is read
 * again. Asset singletons are looked up through the engine's catalog instead.
 */
using FinToFur.Game.Core.Pooling;
using FinToFur.Game.Core.Singletons;

namespace FinToFur.Game.Tests.Core;

public sealed class SingletonTests : IDisposable
{
    private readonly TestEngine game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_manager_holds_the_place_until_it_is_destroyed()
    {
        new SceneObject("First") { new PoolManager().As(out var first) }.Spawn();
        new SceneObject("Second") { new PoolManager().As(out var second) }.Spawn();
        Assert.Same(first, PoolManager.Instance);

        first.SceneObject.Destroy();
        game.Step();
        // The second manager is alive here, yet the place stays empty until Instance is read,
        // which then finds it.
        Assert.False(PoolManager.IsInstanceExist);
        Assert.Same(second, PoolManager.Instance);

        second.SceneObject.Destroy();
        game.Step();
        // With no manager left in the scene, reading Instance creates one, recognisable by its
        // name.
        Assert.Equal("PoolManager(create automatics)", PoolManager.Instance.Name);
    }

    [Fact]
    public void A_manager_that_is_being_created_finds_itself() => Assert.Same(Curious.Instance, Curious.Instance.Seen);

    [Fact]
    public void An_asset_is_loaded_by_the_name_of_its_type_or_is_missing()
    {
        game.Engine.Settings.Catalog.Add(nameof(Present), () => new Present());

        Assert.Same(Resources.Load<Present>("Present"), Assert.IsType<Present>(Present.Instance));
        Assert.Null(Absent.Instance);
    }

    private sealed class Curious : Singleton<Curious>
    {
        public Curious? Seen { get; private set; }

        /// <summary>
        /// Reading Instance during creation must give the object being made, not start a second
        /// one.
        /// </summary>
        protected override void Created() => Seen = Instance;
    }

    private sealed class Present : ScriptableObjectSingleton<Present>;

    private sealed class Absent : ScriptableObjectSingleton<Absent>;
}
