using System.Runtime.InteropServices;

namespace FinToFur.Platform.Rendering;

/// <summary>The cameras, lights and renderers that are switched on, and the fog around them.</summary>
public sealed class RenderWorld
{
    private readonly List<Camera> cameras = [];
    private readonly List<Light> lights = [];
    private readonly List<Renderer> renderers = [];

    /// <summary>Null in a headless run.</summary>
    public IRenderDevice? Device { get; set; }

    public Fog Fog { get; set; }

    /// <summary>The render textures that are made and not yet destroyed, whose pixels the device keeps.</summary>
    public int RenderTextureCount { get; internal set; }

    public Ambience Ambience => lights.Count > 0 ? lights[^1].Ambience : Ambience.Default;

    /// <summary>In the order they draw: by depth, then as they were switched on.</summary>
    public ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(cameras);

    internal ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(renderers);

    internal Camera? MainCamera => cameras.Find(static camera => camera.IsMain);

    internal void Add(Camera camera)
    {
        int index = cameras.Count;
        while (index > 0 && cameras[index - 1].Depth > camera.Depth)
        {
            index--;
        }

        cameras.Insert(index, camera);
    }

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Light light) => lights.Add(light);

    internal void Remove(Light light) => lights.Remove(light);

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        Renderer last = renderers[^1];
        last.Slot = renderer.Slot;
        renderers[renderer.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
