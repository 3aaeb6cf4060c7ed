/*
 * Checks how a rasterizer is chosen from the driver's name, and that both rasterizers give nearly
 * the same picture of one scene. The scene is built once and stepped once; Draw then captures it
 * with a fresh renderer for each way, and Differences turns two pictures into a sorted list of
 * errors. The limits are on the average and on a high percentile, so a few differing edge pixels
 * pass while a shift of colour over an area does not.
 */
using FinToFur.Platform.Desktop;
using SkiaSharp;

namespace FinToFur.Tests.Graphics;

/// <summary>The processor's way of drawing the world against a graphics card's.</summary>
public sealed class RasterizerTests : IDisposable
{
    private static readonly PixelSize Size = new(270, 480);

    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// A way asked for wins over any name, as the last two cases show. With Detected the name
    /// decides, and an empty one counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", Rasterizer.Detected, Rasterizer.Software)]
    [InlineData("softpipe", Rasterizer.Detected, Rasterizer.Software)]
    [InlineData("SwiftShader Device (Subzero)", Rasterizer.Detected, Rasterizer.Software)]
    [InlineData("Software Rasterizer", Rasterizer.Detected, Rasterizer.Software)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", Rasterizer.Detected, Rasterizer.Hardware)]
    [InlineData("NVIDIA GeForce GTX 1060/PCIe/SSE2", Rasterizer.Detected, Rasterizer.Hardware)]
    [InlineData("", Rasterizer.Detected, Rasterizer.Hardware)]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", Rasterizer.Hardware, Rasterizer.Hardware)]
    [InlineData("AMD Radeon RX 580", Rasterizer.Software, Rasterizer.Software)]
    public void The_driver_s_renderer_tells_how_the_world_is_drawn_unless_a_way_is_asked_for(
        string rendererName, Rasterizer wanted, Rasterizer expected) =>
        Assert.Equal(expected, Rasterizers.Resolve(wanted, rendererName));

    [Fact]
    public void The_software_way_draws_a_scene_in_fog_vignette_and_sunbeams_under_the_interface_as_a_graphics_card_does_also_with_fewer_pixels()
    {
        var camera = new Camera { IsMain = true, FieldOfView = 32, Lean = 0.28f, CullingMask = LayerMask.Of(0) };
        new SceneObject("Camera") { camera }.At(0, 25, -17).Turned(56).Spawn();
        new SceneObject("Sun") { new Light { Ambience = Ambience.Default with { Vignette = new(0.1f, 0.2f, 0.6f), Rays = 1 } } }.Spawn();
        RenderSettings.Fog = Fog.Linear(new Color(0.7f, 0.8f, 0.9f), 0, 50);
        var ground = new MeshRenderer { Mesh = TestMeshes.Level(80), SharedMaterial = Material.Ground([(0, new Color(0.3f, 0.7f, 0.4f))]) };
        new SceneObject("Floor") { ground }.At(0, -1, 0).Spawn();
        for (int i = 0; i < 12; i++)
        {
            var paint = new Material(Shading.Scenery) { Color = new Color(0.9f, 0.4f + i * 0.04f, 0.2f) };
            var board = new MeshRenderer { Mesh = TestMeshes.Upright(3), SharedMaterial = paint };
            // The twelve boards stand in three rows of four: x runs through -7.5, -2.5, 2.5 and
            // 7.5, and z through -9, 0 and 9 by whole-number division. Each is turned 25 degrees
            // further than the last.
            new SceneObject("Board") { board }.At((i % 4 - 1.5f) * 5, 0.5f, (i / 4 - 1) * 9).Turned(0, i * 25, 0).Spawn();
        }

        // Two half-transparent panels, one over the other and over the world.
        var screen = new SceneObject("Screen", new RectTransform()) { new UiCanvas() }.Spawn();
        screen.Add([Panel(700, new Color(0.1f, 0.2f, 0.9f, 0.5f)), Panel(400, new Color(1, 0.9f, 0.6f, 0.4f))]);
        // No further step comes between the three captures, so they show the same moment.
        engine.Step();

        using SKBitmap hardware = Draw(Rasterizer.Hardware);
        using SKBitmap software = Draw(Rasterizer.Software);
        using SKBitmap coarse = Draw(Rasterizer.Software, worldScale: 0.7f);
        // The fog is static and would reach later tests; it is cleared before the assertions, so
        // that a failing one does not leave it set.
        RenderSettings.Fog = default;

        // Edges differ, as samples and smoothing round them differently; everywhere else the colours agree. A world drawn
        // with fewer pixels is softer at its edges, but no colour moves.
        List<int> differences = Differences(hardware, software);
        Assert.InRange(differences.Average(), 0, 0.8);
        // The list is sorted, so this index is the 99th percentile: entry 128304 of 270 * 480 =
        // 129600.
        Assert.InRange(differences[differences.Count * 99 / 100], 0, 12);
        List<int> coarseDifferences = Differences(hardware, coarse);
        Assert.InRange(coarseDifferences.Average(), 0, 1.5);
        Assert.InRange(coarseDifferences[coarseDifferences.Count * 95 / 100], 0, 6);
    }

    private static List<int> Differences(SKBitmap expected, SKBitmap actual)
    {
        List<int> differences = [];
        for (int y = 0; y < Size.Height; y++)
        {
            for (int x = 0; x < Size.Width; x++)
            {
                SKColor a = expected.GetPixel(x, y), b = actual.GetPixel(x, y);
                // The worst channel stands for the pixel: (200, 100, 50) against (203, 95, 50)
                // gives 5. Bytes are subtracted as int, so nothing wraps round.
                differences.Add(Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        }

        differences.Sort();
        return differences;
    }

    private static SceneObject Panel(float side, Color color) =>
        new("Panel", new RectTransform { SizeDelta = new(side) }) { new Image { Color = color } };

    private SKBitmap Draw(Rasterizer rasterizer, float worldScale = 1)
    {
        using var renderer = new OffscreenRenderer(rasterizer);
        // Without this check, a renderer that fell back to the other way would be compared with
        // itself and pass.
        Assert.Equal(rasterizer, renderer.Rasterizer);
        renderer.Attach(engine.Engine);
        return renderer.Capture(Size, worldScale);
    }
}
