using FinToFur.Content;
using FinToFur.Game.World.Chunks;
using FinToFur.Platform.Desktop;
using FinToFur.Playtest.Commands;
using FinToFur.Playtest.Gallery;
using FinToFur.Playtest.Games;

namespace FinToFur.Playtest.Benches;

/// <summary>
/// One long game from a fresh save, level after level and on into the replays, with what it holds counted after a full
/// collection: once the game has settled in, and at the end, each time as the next ordinary level opens, so that the two
/// counts are of like moments. What grows between the two either leaks or is the prototypes of the stages first met on
/// the way, which the game keeps for good; their count is given beside.
/// </summary>
internal static class Soak
{
    public const float SETTLED_MINUTES = 5;

    private const double BYTES_PER_MEGABYTE = 1 << 20;
    private const int DRAWN_FRAME_EVERY = 10;
    private const float HALF_HOUR = 30;

    private static readonly string[] Figures = ["heap_mb", "scene_objects", "tweens", "subscriptions", "prototypes", "rss_mb"];

    public static Report Measure(GameOptions options, OffscreenRenderer? renderer, float minutes)
    {
        var report = new Report(["Minute", .. Figures]);
        using var game = new Headless(options with { StartAt = null });
        renderer?.Attach(game.Engine);
        int frame = 0;
        game.OnFrame += () =>
        {
            if (++frame % DRAWN_FRAME_EVERY == 0)
            {
                renderer?.Draw(PixelSize.Of(Screen.Size * Studio.WINDOW_SCALE));
            }
        };

        List<double[]> counts = [];
        game.Bot.PlayUntil(() => game.CanSteer);
        foreach (float minute in Minutes(minutes))
        {
            while (Time.Now < minute * 60)
            {
                game.Bot.PlayOn();
            }

            var level = game.Level;
            game.Bot.PlayUntil(() => game.CanSteer && game.Level != level && game.Level.ChunkType != ChunkType.Bonus, seconds: 600);
            counts.Add(Count(game));
            report.AddRow([Math.Round(Time.Now / 60, 1), .. counts[^1]]);
        }

        foreach (var (column, name) in Figures.Index())
        {
            report.Summary[$"{name}_growth"] = Math.Round(counts[^1][column] / counts[0][column] - 1, 3);
        }

        return report;
    }

    /// <summary>Once settled, then every half hour, and at the end.</summary>
    private static IEnumerable<float> Minutes(float last) =>
        Enumerable.Range(1, (int)(last / HALF_HOUR))
            .Select(i => i * HALF_HOUR)
            .Prepend(SETTLED_MINUTES)
            .Append(last)
            .Where(minute => minute <= last)
            .Distinct();

    private static double[] Count(Headless game)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return
        [
            Math.Round(GC.GetTotalMemory(forceFullCollection: false) / BYTES_PER_MEGABYTE, 1),
            game.Engine.Scenes.ObjectCount,
            game.Engine.Tweens.LiveCount,
            GameContent.Statics.SubscriptionCount,
            game.Engine.Assets.Prototypes.Count,
            Math.Round(Environment.WorkingSet / BYTES_PER_MEGABYTE),
        ];
    }
}
