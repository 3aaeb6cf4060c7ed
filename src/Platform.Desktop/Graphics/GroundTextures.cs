/*
 * Binds the two textures that a ground is drawn with. The pattern's pixels are computed on a
 * worker thread from construction on, but its texture is made in the first Bind, since OpenGL
 * calls belong on the thread that holds the context. Ramps are made when first bound and dropped
 * by Sweep once long unused, while the pattern stays until Dispose.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>The pattern that all grounds share, and the ramp of each.</summary>
internal sealed class GroundTextures(GL gl) : IDisposable
{
    private const int RAMP_WIDTH = 512;

    // Painted on the side, while the splash shows.
    private readonly Task<uint[]> patternPixels = Task.Run(GroundPattern.Paint);
    private readonly GpuCache<GroundPaint, GpuTexture> ramps = new(paint => CreateRamp(gl, paint));
    private GpuTexture? pattern;

    public void Bind(GroundPaint paint)
    {
        const int SIZE = GroundPattern.SIZE;
        // Result waits here if the painting isn't finished yet.
        pattern ??= new GpuTexture(gl, SIZE, SIZE, MemoryMarshal.AsBytes(patternPixels.Result.AsSpan()), isRepeating: true);
        pattern.Bind(TextureUnits.PATTERN);
        ramps.Get(paint).Bind(TextureUnits.RAMP);
    }

    public void Sweep() => ramps.Sweep();

    public void Dispose()
    {
        pattern?.Dispose();
        ramps.Dispose();
    }

    private static GpuTexture CreateRamp(GL gl, GroundPaint paint)
    {
        Span<uint> pixels = stackalloc uint[RAMP_WIDTH];
        for (int x = 0; x < RAMP_WIDTH; x++)
        {
            // Samples at pixel centres, from about 0.001 to 0.999, where linear filtering returns
            // a pixel unmixed.
            pixels[x] = paint.ColorAt((x + 0.5f) / RAMP_WIDTH).Pack();
        }

        return new GpuTexture(gl, RAMP_WIDTH, 1, MemoryMarshal.AsBytes(pixels));
    }
}
