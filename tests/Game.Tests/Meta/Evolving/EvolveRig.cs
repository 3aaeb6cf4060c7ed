using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Meta.Evolving;

/// <summary>The real game near the end of a stage, with nothing but the level between the player and its windows.</summary>
internal sealed class EvolveRig : IDisposable
{
    public const int PRICE = 30;
    public const int LEVEL_DNA = 10;
    public const int BRANCHING = 1;
    public const int PLAIN = 2;
    public const int WITHOUT_DNA = 3;

    private const string NO_SIDE_GAMES = """ "is_bonus_level_available":0, "is_missions_logic_active":0 """;

    private readonly TemporaryFolder folder = new();
    private Level lastSeen;

    /// <param name="config">Members of config.json, each with a comma before it.</param>
    public EvolveRig(int dna = 0, int? version = null, string config = "", SavePoint? start = null, Action? prepare = null)
    {
        var place = start ?? new(EvolutionState.Fish, 3);
        Game = Headless.AtStage(place.State, place.Level, new()
        {
            ConfigVersion = version,
            ConfigPath = folder.Write("config.json", $"{{{NO_SIDE_GAMES}{config}}}"),
            PrepareSave = () =>
            {
                ProgressManager.DnkCount = dna;
                prepare?.Invoke();
            },
        });
        Game.Bot.WatchesVideos = false;
        lastSeen = Game.Level;
    }

    public Headless Game { get; }

    public string LevelName => Game.Level.ExistedChunk.ChunkNameForAnalytic;

    public static bool IsOpen(WindowType type) => WindowManager.Instance.IsWindowActive(type);

    public static CustomButton[] Offered(BaseWindow window) => [.. window.GetAllInChildren<CustomButton>().Where(button => button.IsShow)];

    /// <summary>Lets the bot play until a window opens, and the window arrive.</summary>
    public T PlayTo<T>() where T : BaseWindow
    {
        Game.Bot.PlayUntil(() => WindowManager.Instance.ActiveWindows.OfType<T>().Any());
        Game.Bot.Release();
        Game.Run(1);
        lastSeen = Game.Level;
        return WindowManager.Instance.ActiveWindows.OfType<T>().Single();
    }

    /// <summary>Taps on every frame for a while, as an impatient player does.</summary>
    public void Hammer(Component element)
    {
        var point = ((RectTransform)element.Transform).WorldRect.Center;
        for (int i = 0; i < 8; i++)
        {
            Game.Tap(point);
        }
    }

    /// <summary>Waits, without a touch, for another level than the one that was played last.</summary>
    public string NextLevel()
    {
        Game.WaitUntil(() => Game.CanSteer && Game.Level != lastSeen);
        lastSeen = Game.Level;
        return LevelName;
    }

    public void Dispose()
    {
        Game.Dispose();
        folder.Dispose();
    }
}
