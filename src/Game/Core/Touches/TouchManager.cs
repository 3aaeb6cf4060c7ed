using FinToFur.Game.Core.Singletons;

namespace FinToFur.Game.Core.Touches;

/// <summary>The switch for UI input: whatever must not be interrupted holds it off, and it returns when the last holder lets go.</summary>
public sealed class TouchManager : Singleton<TouchManager>
{
    /// <summary>Looked up in the loaded scenes when it is not set.</summary>
    internal EventSystem? mainEventSystem;

    public const Key DEBUG_KEY = Key.F1;

    /// <summary>A setting for holding input off while fingers rest on the screen, which the gate does not do.</summary>
    internal bool isInputDisableByFingers;

    private readonly HashSet<EngineObject> disableObjects = [];

    /// <summary>Asks for the debug window.</summary>
    public static event Action? OnDebug;

    public static void RequestDebug() => OnDebug?.Invoke();

    public static void DisableInput(EngineObject who)
    {
        var manager = Instance;
        if (manager.mainEventSystem.Exists())
        {
            manager.disableObjects.Add(who);
            manager.mainEventSystem.IsEnabled = false;
        }
    }

    public static void EnableInput(EngineObject who)
    {
        var manager = Instance;
        if (manager.mainEventSystem.Exists() && manager.disableObjects.Remove(who))
        {
            manager.mainEventSystem.IsEnabled = manager.disableObjects.Count == 0;
        }
    }

    protected override void Created() => mainEventSystem ??= SceneLoader.Find<EventSystem>();

    // The debug window is a developers' tool, so its key is dead unless the program runs with --debug.
    protected override void Update()
    {
        if (Engine.Current.Settings.IsDebug && Keyboard.WentDown(DEBUG_KEY))
        {
            RequestDebug();
        }
    }
}
