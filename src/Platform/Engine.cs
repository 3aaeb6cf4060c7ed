/*
 * Builds the game's subsystems from its settings and drives them frame by frame, while static
 * helpers such as Keyboard and Chance reach it through Current. The host queues input and calls
 * Step, which applies that input, moves game time on through Advance unless a pause is held, and
 * then, paused or not, finishes with destruction, preferences and layouts. Pauses are counted by
 * holder, so independent callers can overlap. Dispose has to run before another engine can be
 * constructed.
 */
namespace FinToFur.Platform;

/// <summary>One running game: its scenes, its systems and the order in which a frame visits them. One exists at a time.</summary>
public sealed class Engine : IDisposable
{
    private static Engine? current;

    /// <summary>
    /// Holds each holder at most once, because Pause skips one already listed, so a single Resume
    /// releases it.
    /// </summary>
    private readonly List<object> pauseHolders = [];

    public Engine(EngineSettings settings)
    {
        if (current != null)
        {
            throw new InvalidOperationException("The previous engine is still running.");
        }

        // Set before Startup runs, since that callback may already use Current.
        current = this;
        Settings = settings;
        Random = new RandomSource(settings.Seed);
        // The complement never equals the seed, so the two streams start from different states:
        // seed 5 gives -6 here.
        DecorationRandom = new RandomSource(~settings.Seed);
        Assets = new AssetCache(settings.Catalog);
        Scenes = new SceneSet(settings.Catalog);
        Events = new PointerRouter(Input, Canvases);
        Preferences = settings.Preferences ?? new PreferenceStore(settings.Folder);
        Publisher = new LocalSdk(settings.Publisher, settings.Folder, Preferences);
        Log.IsVerbose = true;
        Log.Guard(settings.Startup);
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public EngineSettings Settings { get; }

    public AssetCache Assets { get; }

    public SceneSet Scenes { get; }

    public PhysicsWorld Physics { get; } = new();

    public RenderWorld Rendering { get; } = new();

    public InputSystem Input { get; } = new();

    public CanvasSystem Canvases { get; } = new();

    public PointerRouter Events { get; }

    public TweenRunner Tweens { get; } = new();

    public PreferenceStore Preferences { get; }

    public LocalSdk Publisher { get; }

    /// <summary>The frame rate the game asks its host to keep.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused => pauseHolders.Count > 0;

    internal FrameClock Clock { get; } = new();

    internal RandomSource Random { get; }

    internal RandomSource DecorationRandom { get; }

    internal Variations AnimationVariations { get; } = new();

    internal NavWorld Navigation { get; } = new();

    internal HookScheduler Hooks { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal DestructionQueue Destruction { get; } = new();

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time. Drawing it is up to the host.</summary>
    public void Step(float seconds)
    {
        Routines.BeginFrame();
        Input.Update();
        Events.Update();
        Publisher.Update(Math.Clamp(seconds, 0, FrameClock.LONGEST_FRAME));
        // Checked after Input.Update, which can pause or resume on a focus change, so that the
        // change already counts in this frame.
        if (!IsPaused)
        {
            Advance(seconds);
        }

        Destruction.Flush();
        Preferences.EndFrame();
        Canvases.UpdateLayouts();
    }

    /// <summary>Stops the game, real time included, until every holder has called <see cref="Resume"/>.</summary>
    public void Pause(object holder)
    {
        if (pauseHolders.Contains(holder))
        {
            return;
        }

        pauseHolders.Add(holder);
        if (pauseHolders.Count == 1)
        {
            Hooks.NotifyPaused(true);
        }
    }

    public void Resume(object holder)
    {
        // With holders A and B, resuming A leaves one and notifies nobody; resuming B then empties
        // the list and notifies. An unknown holder changes nothing.
        if (pauseHolders.Remove(holder) && !IsPaused)
        {
            Hooks.NotifyPaused(false);
        }
    }

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Scenes.DestroyEverything();
        Publisher.Dispose();
        Preferences.Dispose();
        Physics.Dispose();
        // Cleared last, so that code run by the teardown above can still use Current.
        current = null;
    }

    internal bool IsPausedOnlyBy(object holder) => pauseHolders.Count == 1 && pauseHolders[0] == holder;

    private void Advance(float seconds)
    {
        Clock.BeginFrame(seconds);
        Scenes.FinishPendingOperations();

        // The call that ends this loop also clears IsInPhysicsStep, so Clock.Delta below is the
        // frame's own delta again, not the fixed step.
        while (Clock.TryBeginPhysicsStep())
        {
            Physics.BeginStep();
            Hooks.Run(FrameHook.PhysicsStep);
            Tweens.PhysicsStep(Time.FIXED_DELTA_TIME);
            Physics.Simulate(Time.FIXED_DELTA_TIME);
        }

        Physics.Interpolate(Clock.StepFraction);
        Hooks.RunStarted();
        Hooks.Run(FrameHook.Update);
        Routines.Update();
        Navigation.Update(Clock.Delta);
        Tweens.Update(Clock.Delta, Clock.RealDelta);
        Hooks.Run(FrameHook.Animate);
        Hooks.Run(FrameHook.AfterUpdate);
    }
}
