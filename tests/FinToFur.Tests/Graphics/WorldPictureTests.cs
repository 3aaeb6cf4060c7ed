/*
 * Runs each scene once per rasterizer: the two sealed classes only hand their choice to the shared
 * base. The base's constructor attaches the renderer and spawns a tilted main camera that sees
 * layer 0 alone, so things on layer 1 appear only through a test's second camera. A test spawns
 * its objects and captures once, and PixelAt then projects a world point through the main camera
 * to find the pixel to check. No engine step is needed before the capture.
 */
using FinToFur.Platform.Desktop;
using SkiaSharp;

namespace FinToFur.Tests.Graphics;

/// <summary>The scenes drawn as a graphics card draws them.</summary>
public sealed class HardwareWorldPictureTests() : WorldPictureTests(Rasterizer.Hardware);

/// <summary>The scenes drawn as the processor draws them.</summary>
public sealed class SoftwareWorldPictureTests() : WorldPictureTests(Rasterizer.Software);

/// <summary>Draws small scenes with the real renderer, and looks at the pixels where the camera says that things are.</summary>
public abstract class WorldPictureTests : IDisposable
{
    private static readonly PixelSize Size = new(135, 240);
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    private readonly TestEngine engine = new();
    private readonly OffscreenRenderer renderer;
    private readonly Camera camera = new() { IsMain = true, FieldOfView = 32, Lean = 0.28f, CullingMask = LayerMask.Of(0) };

    protected WorldPictureTests(Rasterizer rasterizer)
    {
        renderer = new OffscreenRenderer(rasterizer);
        renderer.Attach(engine.Engine);
        new SceneObject("Camera") { camera }.At(0, 25, -17).Turned(56).Spawn();
    }

    public void Dispose()
    {
        renderer.Dispose();
        engine.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void A_swimmer_is_drawn_where_it_is_and_its_shadow_falls_on_the_floor_below()
    {
        const float FLOOR = -3;
        var ground = new MeshRenderer { Mesh = TestMeshes.Level(60), SharedMaterial = Material.Ground([(0, Green)]) };
        new SceneObject("Floor") { ground }.At(0, FLOOR, 0).Spawn();
        var swimmer = new SkinnedRenderer { Mesh = TestMeshes.Level(1, TestMeshes.Level(1)), Skeleton = new Sidestep() };
        swimmer.GetOwnMaterial().Color = Red;
        new SceneObject("Swimmer") { swimmer }.At(0, 3, 0).Spawn();

        using SKBitmap picture = renderer.Capture(Size);

        // The skeleton moves the mesh by -1 along x, so the red square must show at x = -1
        // although its object is at 0, where the green floor shows instead.
        Assert.True(PixelAt(picture, new Vector3(-1, 3, 0)) is { Red: > 200, Green: < 60 });
        Assert.True(PixelAt(picture, new Vector3(0, 3, 0)) is { Red: < 60, Green: > 240 });
        // The shadowed floor must be darker than the bare floor's green of over 240, yet not
        // black.
        Assert.InRange(PixelAt(picture, new Vector3(0.8f, FLOOR, -0.35f)).Green, 100, 210);
    }

    [Fact]
    public void A_render_on_request_keeps_the_fog_of_its_moment_and_a_copy_outlives_the_next_render()
    {
        var live = new RenderTexture(new Vector2(200, 200));
        var frozen = new RenderTexture(live.Size);
        // Being disabled, this camera draws only when Render is called, which lets the test choose
        // the moment of each picture.
        var miniature = new Camera { TargetTexture = live, IsEnabled = false, CullingMask = LayerMask.Of(1) };
        var ground = new MeshRenderer { Mesh = TestMeshes.Level(60), SharedMaterial = Material.Ground([(0, Green)]) };
        new SceneObject("Miniature") { miniature }.At(0, 10, 0).Turned(90).Spawn();
        new SceneObject("Floor") { ground }.OnLayer(1).Spawn();
        Show(frozen, x: -2);
        Show(live, x: 2);

        // The floor lies 10 units below the camera, far beyond the fog's end at 1, so it comes out
        // wholly red. Fog is changed again right after each Render, so a picture that took the fog
        // of the capture would be green.
        RenderSettings.Fog = Fog.Linear(Red, 0, 1);
        miniature.Render();
        frozen.CopyFrom(live);
        RenderSettings.Fog = default;
        miniature.Render();
        using SKBitmap picture = renderer.Capture(Size);

        Assert.Equal(SKColors.Red, PixelAt(picture, new Vector3(-2, 0, 0)));
        Assert.True(PixelAt(picture, new Vector3(2, 0, 0)) is { Red: 0, Green: > 240 });
    }

    [Fact]
    public void A_picture_seen_through_an_opening_is_drawn_again_only_behind_the_opening()
    {
        var live = new RenderTexture(Screen.Size);
        var miniature = new Camera { TargetTexture = live, IsEnabled = false, CullingMask = LayerMask.Of(1) };
        var ground = new MeshRenderer { Mesh = TestMeshes.Level(60), SharedMaterial = Material.Ground([(0, Green)]) };
        new SceneObject("Miniature") { miniature }.At(0, 10, 0).Turned(90).Spawn();
        new SceneObject("Floor") { ground }.OnLayer(1).Spawn();
        var opening = new MeshRenderer { Mesh = TestMeshes.Upright(1), SharedMaterial = new(Shading.Portal) { MainTexture = live } };
        new SceneObject("Opening") { opening }.At(-2, 0, 0).Spawn();
        Show(live, x: 2);

        RenderSettings.Fog = Fog.Linear(Red, 0, 1);
        // This first render fills the whole texture with red. The second, without fog, may turn
        // only the part behind the opening green, so red that remains elsewhere marks what was not
        // drawn again.
        miniature.Render();
        RenderSettings.Fog = default;
        miniature.SeenThrough = opening;
        miniature.Render();
        using SKBitmap picture = renderer.Capture(Size);

        Assert.True(PixelAt(picture, new Vector3(-2, 0, 0)) is { Red: 0, Green: > 240 });
        // The picture spans x from 1 to 3, so 2.8 is nine tenths of the way across, well away from
        // the opening, which lies left of the centre.
        Assert.Equal(SKColors.Red, PixelAt(picture, new Vector3(2.8f, 0, 0)));
        Assert.Equal(SKColors.Red, PixelAt(picture, new Vector3(2.8f, 0.8f, 0)));
    }

    [Fact]
    public void A_camera_that_clears_only_depth_draws_over_the_one_before_it()
    {
        camera.BackgroundColor = Green;
        // This point is halfway between the main camera at (0, 25, -17) and the origin, so the
        // near board hides the far one unless the second camera clears depth.
        new SceneObject("Near") { new MeshRenderer { Mesh = TestMeshes.Upright() } }.At(0, 12.5f, -8.5f).Spawn();
        var far = new MeshRenderer { Mesh = TestMeshes.Upright(2), SharedMaterial = new(Shading.Unlit) { Color = Red } };
        new SceneObject("Far") { far }.OnLayer(1).Spawn();
        camera.SceneObject.Add(new Camera { Depth = 1, Clear = CameraClear.Depth, FieldOfView = 32, CullingMask = LayerMask.Of(1) });

        using SKBitmap picture = renderer.Capture(Size);

        Assert.Equal(SKColors.Red, PixelAt(picture, Vector3.Zero));
        // The corner keeps the first camera's background, which shows that the second left the
        // colours alone.
        Assert.Equal(SKColors.Lime, picture.GetPixel(0, 0));
    }

    [Fact]
    public void A_sprite_on_a_mesh_is_the_right_way_up()
    {
        using var red = new SKPaint { Color = SKColors.Red };
        // Only the sprite's upper left quarter is painted. On the mesh that is the quarter round
        // (-0.5, 0.5); turned over, the red would appear at (-0.5, -0.5).
        Show(new Sprite(new Vector2(160, 160), canvas => canvas.DrawRect(0, 0, 80, 80, red)), x: 0);

        using SKBitmap picture = renderer.Capture(Size);

        Assert.Equal(SKColors.Red, PixelAt(picture, new Vector3(-0.5f, 0.5f, 0)));
        Assert.Equal(SKColors.Black, PixelAt(picture, new Vector3(-0.5f, -0.5f, 0)));
    }

    private static void Show(Texture texture, float x)
    {
        var screen = new MeshRenderer { Mesh = TestMeshes.Upright(2), SharedMaterial = new(Shading.Unlit) { MainTexture = texture } };
        new SceneObject("Picture") { screen }.At(x, 0, 0).Spawn();
    }

    private SKColor PixelAt(SKBitmap picture, Vector3 point)
    {
        Vector3 viewport = camera.WorldToViewportPoint(point);
        // The viewport's Y grows upwards and the bitmap's downwards, hence 1 - Y: (0.5, 0.25)
        // becomes pixel (67, 180) of 135 by 240. The point must be in view, as a viewport X of 1
        // would already be outside the bitmap.
        return picture.GetPixel((int)(viewport.X * picture.Width), (int)((1 - viewport.Y) * picture.Height));
    }

    private sealed class Sidestep : ISkeleton
    {
        public int BoneCount => 1;

        /// <summary>
        /// The single bone shifts the skinned vertices one unit to the left, a move that the
        /// object's own transform does not contain.
        /// </summary>
        public void WriteSkinMatrices(Span<Matrix4x4> bones) => bones[0] = Matrix4x4.CreateTranslation(-1, 0, 0);
    }
}
