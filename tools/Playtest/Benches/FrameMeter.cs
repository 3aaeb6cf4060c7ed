/*
 * Subscribes to a game's frame events on creation and until disposal records, for each frame, the
 * time and the bytes allocated between its start and its end, drawing included. The figures are
 * worked out from that list on reading, and the mean, the percentile, the latest and the longest
 * throw if no frame has been recorded.
 */
using System.Diagnostics;
using FinToFur.Platform.Desktop;
using FinToFur.Playtest.Gallery;
using FinToFur.Playtest.Games;

namespace FinToFur.Playtest.Benches;

/// <summary>Measures a game's frames while it lives: the engine's step, and the drawing when there is a renderer, but not the bot.</summary>
internal sealed class FrameMeter : IDisposable
{
    private const int EXPECTED_FRAMES = 8192;

    private readonly Headless game;
    private readonly OffscreenRenderer? renderer;
    private readonly List<double> milliseconds = new(EXPECTED_FRAMES);
    private readonly int fullCollectionsBefore = GC.CollectionCount(2);
    private long frameStart;
    private long bytesAtFrameStart;
    private long bytes;

    public FrameMeter(Headless game, OffscreenRenderer? renderer)
    {
        this.game = game;
        this.renderer = renderer;
        game.OnFrameStarting += Game_OnFrameStarting;
        game.OnFrame += Game_OnFrame;
    }

    public double Mean => milliseconds.Average();

    /// <summary>
    /// The index is rounded down and so stays within the list: of 250 frames it is 247, which
    /// leaves two longer ones.
    /// </summary>
    public double Percentile99 => milliseconds.Order().ElementAt((int)(milliseconds.Count * 0.99));

    public double Latest => milliseconds[^1];

    public double Longest => milliseconds.Max();

    public double BytesPerFrame => (double)bytes / milliseconds.Count;

    public int FullCollections => GC.CollectionCount(2) - fullCollectionsBefore;

    public int MostDrawCalls { get; private set; }

    public int MostTriangles { get; private set; }

    public void Dispose()
    {
        game.OnFrameStarting -= Game_OnFrameStarting;
        game.OnFrame -= Game_OnFrame;
    }

    private void Game_OnFrameStarting()
    {
        bytesAtFrameStart = GC.GetAllocatedBytesForCurrentThread();
        frameStart = Stopwatch.GetTimestamp();
    }

    private void Game_OnFrame()
    {
        // Drawing comes before the clock is read, so it counts; without a renderer both counts are
        // zero.
        var (drawCalls, triangles) = renderer?.Draw(PixelSize.Of(Screen.Size * Studio.WINDOW_SCALE)) ?? default;
        double elapsed = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        // Read before the list is added to, so that its growth is not charged to the game.
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesAtFrameStart;
        milliseconds.Add(elapsed);
        MostDrawCalls = Math.Max(MostDrawCalls, drawCalls);
        MostTriangles = Math.Max(MostTriangles, triangles);
    }
}
