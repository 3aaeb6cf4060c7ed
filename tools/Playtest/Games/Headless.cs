using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using FinToFur.Content;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Bots;

namespace FinToFur.Playtest.Games;

/// <summary>
/// The real game without a window, on a temporary data folder. Input takes the window's path, and any logged error
/// ends the run with a <see cref="PlaytestException"/>.
/// </summary>
internal sealed class Headless : IDisposable
{
    private const float PATIENCE = 30;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(Time.FIXED_DELTA_TIME);

    private readonly GameOptions options;
    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("fin-to-fur-");
    private readonly ConcurrentQueue<LogEntry> errors = [];
    private DataFolder folder;
    private bool isExpectingErrors;

    /// <summary>Starts at the splash, on a fresh save unless the options bring another.</summary>
    public Headless(GameOptions? options = null)
    {
        this.options = options ?? new();
        Log.OnEntry += Log_OnEntry;
        Start();
        this.options.StartAt?.Write();
        this.options.PrepareSave?.Invoke();
    }

    /// <summary>Raised just before each frame, for whoever times it.</summary>
    public event Action? OnFrameStarting;

    /// <summary>Raised after each frame, for whoever draws or measures the run.</summary>
    public event Action? OnFrame;

    public Engine Engine { get; private set; }

    public ManualClock WallClock { get; } = new();

    public string DataPath => directory.FullName;

    /// <summary>Waits until the logs and the analytics record hold all that the game has asked to write to them.</summary>
    public void WaitForWrites() => folder.WaitForWrites();

    public List<Uri> OpenedLinks { get; } = [];

    public Bot Bot { get; private set; }

    public bool HasLevel => LevelManager.IsInstanceExist && Level.Exists();

    public Level Level => LevelManager.Instance.CurrentLevel;

    public Player Player => Level.Player;

    public bool CanSteer => HasLevel && Level is { IsSteerable: true, IsCompleted: false } && Thumb.CanReachJoystick;

    public ObjectAimPopup? AimPopup => HasLevel ? WindowManager.Instance.Canvas.GetInChildren<ObjectAimPopup>() : null;

    /// <summary>A game in which this level of the list waits for its first input.</summary>
    public static Headless AtLevel(int number, GameOptions? options = null) => At(SavePoint.OfLevel(number), options);

    public static Headless AtStage(EvolutionState state, int level = 1, GameOptions? options = null) => At(new(state, level), options);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            WallClock.Advance(FrameLength);
            OnFrameStarting?.Invoke();
            Engine.Step(Time.FIXED_DELTA_TIME);
            OnFrame?.Invoke();
            ThrowIfErrors();
        }
    }

    public void Run(float seconds) => Step(FramesIn(seconds));

    public void WaitUntil(Func<bool> condition, float seconds = PATIENCE, [CallerArgumentExpression(nameof(condition))] string wish = "")
    {
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                throw new StuckException($"Waited {seconds} s in vain for {wish} ({Situation()})");
            }

            Step();
        }
    }

    /// <summary>Until the level waits for its first input. The bot answers the popup of an aim, unless the options leave it.</summary>
    public void WaitForLevel()
    {
        WaitUntil(() => CanSteer || AimPopup != null);
        if (AimPopup != null && !options.LeavesAimPopup)
        {
            Bot.PlayUntil(() => AimPopup == null);
        }
    }

    /// <summary>Gives the game one event, and the frame that takes it.</summary>
    public void Send(InputEvent input)
    {
        Engine.Input.Send(input);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Send(InputEvent.PointerDown(point));
        Send(InputEvent.PointerUp(point));
    }

    /// <summary>Taps the middle of an element of a screen canvas, and so hits whatever a player's finger would hit there.</summary>
    public void Tap(Component element) => Tap(((RectTransform)element.Transform).WorldRect.Center);

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Send(InputEvent.PointerDown(from));
        int frames = Math.Max(1, FramesIn(seconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            Send(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)frame / frames)));
        }

        Send(InputEvent.PointerUp(to));
    }

    /// <summary>Quits, and starts again from what was saved, after doing whatever is given to the files meanwhile.</summary>
    public void Restart(Action? whileStopped = null)
    {
        Quit();
        ThrowIfErrors();
        whileStopped?.Invoke();
        Start();
    }

    /// <summary>Does something that is meant to go wrong, and returns the errors that it logged.</summary>
    public string[] ExpectErrors(Action act)
    {
        ThrowIfErrors();
        isExpectingErrors = true;
        try
        {
            act();
            return [.. TakeErrors().Select(error => error.Message)];
        }
        finally
        {
            isExpectingErrors = false;
        }
    }

    public void Dispose()
    {
        Quit();
        Log.OnEntry -= Log_OnEntry;
        directory.Delete(recursive: true);
        ThrowIfErrors();
    }

    private static Headless At(SavePoint place, GameOptions? options)
    {
        var game = new Headless((options ?? new()) with { StartAt = place });
        try
        {
            game.WaitForLevel();
            return game;
        }
        catch (PlaytestException)
        {
            game.Dispose();
            throw;
        }
    }

    private static int FramesIn(float seconds) => Maths.RoundToInt(seconds / Time.FIXED_DELTA_TIME);

    [MemberNotNull(nameof(folder), nameof(Engine), nameof(Bot))]
    private void Start()
    {
        folder = DataFolder.Open(DataPath) ?? throw new PlaytestException("The last game left its data folder locked.");
        var settings = new EngineSettings
        {
            Seed = options.Seed,
            ScreenSize = options.ScreenSize,
            IsDebug = options.IsDebug,
            WallClock = WallClock,
            Folder = folder,
            Speaker = options.Speaker,
            HapticsDevice = options.HapticsDevice,
            Publisher = new() { Segment = options.ConfigVersion, ConfigPath = ConfigPath(), OpenLink = OpenedLinks.Add },
        };
        Engine = options.IsEmpty ? new Engine(GameContent.AddTo(settings)) : GameContent.Launch(settings);
        Bot = new Bot(this);
    }

    /// <summary>The file that the SDK reads its settings from: the given one, with the language laid over it when one is asked for.</summary>
    private string? ConfigPath()
    {
        if (options.Language is not { } language)
        {
            return options.ConfigPath;
        }

        var config = options.ConfigPath is { } given ? JsonNode.Parse(File.ReadAllText(given))!.AsObject() : [];
        config["language"] = language;
        string path = Path.Combine(DataPath, "language-config.json");
        File.WriteAllText(path, config.ToJsonString());
        return path;
    }

    private string Situation() => HasLevel
        ? $"in {Level.ExistedChunk.ChunkNameForAnalytic} at {Player.Transform.Position}, input {(Engine.Events.IsOn ? "on" : "off")}, "
            + $"windows: {string.Join(", ", WindowManager.Instance.ActiveWindows.Select(window => window.WindowType))}"
            + (Bot.Intent is { } intent ? $", {intent}" : "")
        : $"no level, scenes: {string.Join(", ", SceneLoader.LoadedScenes.Select(scene => scene.Name))}";

    private void Quit()
    {
        Engine.Dispose();
        folder.Dispose();
    }

    private LogEntry[] TakeErrors()
    {
        LogEntry[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    private void ThrowIfErrors()
    {
        if (!errors.IsEmpty && !isExpectingErrors)
        {
            throw new PlaytestException(string.Join('\n', TakeErrors().Select(error => $"{error.Message}\n{error.StackTrace}")));
        }
    }

    private void Log_OnEntry(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
        {
            errors.Enqueue(entry);
        }
    }
}
