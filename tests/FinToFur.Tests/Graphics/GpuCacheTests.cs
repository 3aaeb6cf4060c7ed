/*
 * Checks when the cache frees the resource of a mesh, using one that only records its disposal.
 */
using FinToFur.Platform.Desktop.Graphics;

namespace FinToFur.Tests.Graphics;

public sealed class GpuCacheTests
{
    [Fact]
    public void What_is_destroyed_is_freed_at_once_and_what_is_unused_after_a_while()
    {
        using var engine = new TestEngine();
        using var cache = new GpuCache<Mesh, Resource>(_ => new Resource(), idleFrames: 2);
        Mesh[] meshes = [TestMeshes.Level(), TestMeshes.Level(), TestMeshes.Level()];
        Resource[] resources = [.. meshes.Select(cache.Get)];

        meshes[0].Destroy();
        engine.Step();
        cache.Sweep();
        Assert.Equal([true, false, false], resources.Select(resource => resource.IsFreed));

        // Mesh 1 then goes three sweeps without a Get and is freed; mesh 2, asked for again after
        // the first sweep, goes only two and stays.
        cache.Get(meshes[2]);
        cache.Sweep();
        cache.Sweep();
        Assert.Equal([true, true, false], resources.Select(resource => resource.IsFreed));
        Assert.False(cache.Get(meshes[1]).IsFreed);
    }

    private sealed class Resource : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }
}
