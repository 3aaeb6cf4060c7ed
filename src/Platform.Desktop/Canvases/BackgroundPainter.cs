using System.Collections.Concurrent;
using SkiaSharp;

namespace FinToFur.Platform.Desktop.Canvases;

/// <summary>
/// Paints sprites on a thread of its own, below the game's priority, and hands the bitmaps back for the thread that owns
/// the graphics card to upload. The thread starts with the first order.
/// </summary>
internal sealed class BackgroundPainter : IDisposable
{
    private readonly BlockingCollection<Order> orders = [];
    private readonly ConcurrentQueue<(Order Order, SKBitmap Bitmap)> painted = new();
    private Thread? thread;
    private volatile bool isDisposed;

    public void Paint(Sprite sprite, int octave, PixelSize size, int generation)
    {
        if (thread == null)
        {
            thread = new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = nameof(BackgroundPainter) };
            thread.Start();
        }

        orders.Add(new Order(sprite, octave, size, generation));
    }

    /// <summary>A finished picture; whoever takes it disposes of its bitmap.</summary>
    public bool TryTake(out (Order Order, SKBitmap Bitmap) result) => painted.TryDequeue(out result);

    /// <summary>Lets the thread finish the sprite in hand, which it then throws away.</summary>
    public void Dispose()
    {
        isDisposed = true;
        orders.CompleteAdding();
        ThrowAwayPainted();
    }

    private void Work()
    {
        foreach (var order in orders.GetConsumingEnumerable())
        {
            painted.Enqueue((order, SpritePainter.Paint(order.Sprite, order.Size)));
            if (isDisposed)
            {
                ThrowAwayPainted();
            }
        }

        orders.Dispose();
    }

    private void ThrowAwayPainted()
    {
        while (painted.TryDequeue(out var result))
        {
            result.Bitmap.Dispose();
        }
    }

    /// <summary>A sprite at one octave of sizes, for the atlas of the given generation.</summary>
    public readonly record struct Order(Sprite Sprite, int Octave, PixelSize Size, int Generation);
}
