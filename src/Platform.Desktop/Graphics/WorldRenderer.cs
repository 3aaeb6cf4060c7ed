using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>Draws what the running game's cameras see, to the screen and into render textures.</summary>
internal sealed class WorldRenderer : IRenderDevice, IDisposable
{
    // A decal must not flicker against its ground, and a burst from inside a creature must not be hidden by it.
    private const float DECAL_PULL = 0.08f;
    private const float EFFECT_PULL = 2;

    // A renderer on the processor starts drawing what it is given only when it is told to, and prepares every triangle on this
    // thread first. Handed over in parts this large, one part is drawn by its threads while the next is prepared.
    private const int SOFTWARE_TRIANGLES_PER_PART = 8000;

    // Dragging the window's edge, or a change of the world's scale, asks for a new size, so unused sizes have to go soon.
    private const int TARGET_IDLE_FRAMES = 2;

    private readonly GL gl;
    private readonly DrawList list = new();
    private readonly WorldShaders shaders;
    private readonly MeshPainter meshes;
    private readonly EffectPainter effects;
    private readonly ShadowMask shadowMask;
    private readonly VertexArray noVertices;
    private readonly GpuCache<(int Width, int Height), IWorldTarget> sampleTargets;
    private readonly GpuCache<(int Width, int Height), RenderTarget> interfaceLayers;

    // Smoothing would blur the text of the canvases that stand in the world, so they are drawn over the smoothed picture.
    private readonly bool isSmoothed;
    private int? countedFrame;

    public WorldRenderer(GL gl, Rasterizer rasterizer)
    {
        this.gl = gl;
        shaders = new WorldShaders(gl);
        Textures = new TextureStore(gl);
        meshes = new MeshPainter(gl, shaders, Textures, Statistics);
        effects = new EffectPainter(gl, shaders, Statistics);
        noVertices = new VertexArray(gl);
        shadowMask = new ShadowMask(gl, shaders, Statistics, noVertices);
        isSmoothed = rasterizer == Rasterizer.Software;
        meshes.TrianglesPerPart = isSmoothed ? SOFTWARE_TRIANGLES_PER_PART : 0;
        sampleTargets = new(
            rasterizer == Rasterizer.Software
                ? size => new SmoothedTarget(gl, shaders, noVertices, size.Width, size.Height)
                : size => new MultisampleTarget(gl, size.Width, size.Height),
            TARGET_IDLE_FRAMES);
        interfaceLayers = new(size => new RenderTarget(gl, size.Width, size.Height), TARGET_IDLE_FRAMES);
    }

    public TextureStore Textures { get; }

    /// <summary>Of the last frame drawn, with what its cameras rendered on request.</summary>
    public DrawStatistics Statistics { get; } = new();

    /// <summary>Draws over each camera's picture while its buffer, of the given width and height, is still bound.</summary>
    public Action<Camera, int, int>? Overlay { get; set; }

    /// <summary>Draws the screen's own canvases, over everything, into the bound buffer of the given width and height.</summary>
    public Action<int, int>? Interface { get; set; }

    /// <summary>Becomes a game's device, and lets go of the textures of the game before.</summary>
    public void Attach(Engine engine)
    {
        Textures.Clear();
        engine.Rendering.Device = this;
    }

    /// <summary>Draws every running camera. Afterwards the screen is bound, and depth test, culling and blending are off.</summary>
    /// <param name="worldScale">The share of the screen's width and height that a renderer on the processor draws the world at.</param>
    public void Draw(RenderTarget screen, float worldScale = 1)
    {
        CountFrame();
        Textures.PixelDensity = screen.Height / Screen.Height;
        ReadOnlySpan<Camera> cameras = Engine.Current.Rendering.Cameras;

        // Textures come first, since the screen may show them.
        foreach (Camera camera in cameras)
        {
            if (!camera.IsResting)
            {
                camera.Render();
            }
        }

        DrawScreen(cameras, screen, isSmoothed ? worldScale : 1);
        Textures.Sweep();
        meshes.Sweep();
        sampleTargets.Sweep();
        interfaceLayers.Sweep();

        // A paused game draws the same frame again.
        countedFrame = null;
    }

    /// <summary>Draws only the part of the picture that shows, and leaves the rest as it was.</summary>
    public void Render(Camera camera, RenderTexture target)
    {
        CountFrame();
        Rect seen = camera.SeenArea;
        if (seen.Width <= 0 || seen.Height <= 0)
        {
            return;
        }

        list.Collect(camera, seen);
        target.IsBlank = camera.RestsUnseen && list.IsEmpty;
        if (target.IsBlank)
        {
            return;
        }

        RenderTarget pixels = Textures.GetTarget(target);
        IWorldTarget samples = sampleTargets.Get((pixels.Width, pixels.Height));
        PixelBox box = PixelBox.Covering(seen, pixels.Width, pixels.Height);
        Draw(camera, samples, BackgroundOf(camera) ?? Vector4.Zero, box, isOverlaid: !isSmoothed);
        samples.ResolveTo(pixels, box);
        if (isSmoothed)
        {
            OverlayOnto(camera, pixels, box);
        }
    }

    public void Copy(RenderTexture source, RenderTexture target) => Textures.Copy(source, target);

    public void Dispose()
    {
        interfaceLayers.Dispose();
        sampleTargets.Dispose();
        shadowMask.Dispose();
        noVertices.Dispose();
        effects.Dispose();
        meshes.Dispose();
        Textures.Dispose();
        shaders.Dispose();
    }

    private static Vector4? BackgroundOf(Camera camera) =>
        camera.Clear == CameraClear.Color ? camera.BackgroundColor.WithAlpha(1).ToVector4() * camera.BackgroundColor.A : null;

    private void CountFrame()
    {
        if (countedFrame != Time.FrameCount)
        {
            countedFrame = Time.FrameCount;
            Statistics.Reset();
        }
    }

    private void DrawScreen(ReadOnlySpan<Camera> cameras, RenderTarget screen, float worldScale)
    {
        var worldSize = ((int)MathF.Round(screen.Width * worldScale), (int)MathF.Round(screen.Height * worldScale));
        IWorldTarget? samples = null;
        Camera? last = null;
        foreach (Camera camera in cameras)
        {
            last = camera.TargetTexture == null ? camera : last;
        }

        // On a renderer on the processor, the interface is drawn first, into a layer that the smoothing lays over the world:
        // its pixels keep the renderer's threads busy while the world's triangles are prepared.
        RenderTarget? layer = isSmoothed && last != null ? DrawInterfaceLayer(last, screen.Width, screen.Height) : null;

        foreach (Camera camera in cameras)
        {
            if (camera.TargetTexture == null)
            {
                Vector4? background = BackgroundOf(camera) ?? (samples == null ? Vector4.UnitW : null);
                samples ??= sampleTargets.Get(worldSize);
                list.Collect(camera);
                Draw(camera, samples, background, PixelBox.Whole(samples.Width, samples.Height), isOverlaid: !isSmoothed || camera != last);
            }
        }

        if (samples == null)
        {
            screen.Clear(Vector4.UnitW);
        }

        if (layer != null)
        {
            ((SmoothedTarget?)samples)?.ResolveTo(screen, PixelBox.Whole(screen.Width, screen.Height), layer.Texture);
        }
        else
        {
            samples?.ResolveTo(screen, PixelBox.Whole(screen.Width, screen.Height));
            screen.Bind();
            ResetState();
            Interface?.Invoke(screen.Width, screen.Height);
            ResetState();
        }

        screen.Bind();
    }

    private RenderTarget DrawInterfaceLayer(Camera camera, int width, int height)
    {
        RenderTarget layer = interfaceLayers.Get((width, height));
        layer.Clear(Vector4.Zero);
        ResetState();
        Overlay?.Invoke(camera, width, height);
        ResetState();
        Interface?.Invoke(width, height);
        ResetState();
        meshes.HandOver();
        return layer;
    }

    private void Draw(Camera camera, IWorldTarget samples, Vector4? background, PixelBox box, bool isOverlaid)
    {
        shaders.BeginPicture(list, samples.Width, samples.Height);
        meshes.BeginPicture(list);
        ResetState();
        if (!list.Grounds.Batches.IsEmpty)
        {
            shadowMask.Draw(list, meshes, effects);
        }

        // Outside the box the samples keep whatever they held, which is never resolved.
        if (!box.Fills(samples.Width, samples.Height))
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        }

        // The ground has the costliest pixels, so a graphics card draws it after whatever covers it. A renderer on the processor
        // draws it first: its pixels keep the threads busy while the many triangles that cover it are prepared.
        samples.Clear(background);
        gl.Enable(EnableCap.DepthTest);
        if (isSmoothed)
        {
            meshes.Draw(list.Grounds);
            meshes.HandOver();
            meshes.Draw(list.Solids);
        }
        else
        {
            meshes.Draw(list.Solids);
            meshes.Draw(list.Grounds);
        }

        gl.Enable(EnableCap.Blend);
        effects.Draw(list.Decals, DECAL_PULL);
        meshes.Draw(list.Transparents);
        effects.Draw(list.Effects, EFFECT_PULL);

        ResetState();
        if (isOverlaid)
        {
            Overlay?.Invoke(camera, samples.Width, samples.Height);
            ResetState();
        }
    }

    private void OverlayOnto(Camera camera, RenderTarget target, PixelBox box)
    {
        target.Bind();
        ResetState();
        if (!box.Fills(target.Width, target.Height))
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        }

        Overlay?.Invoke(camera, target.Width, target.Height);
        ResetState();
    }

    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
    }
}
