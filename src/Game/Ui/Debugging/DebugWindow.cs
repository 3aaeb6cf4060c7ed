namespace FinToFur.Game.Ui.Debugging;

/// <summary>The testers' window, which can override the level's target.</summary>
public sealed class DebugWindow : BaseDebugWindow
{
    public const int NO_OVERRIDE = -1;

    /// <summary>Gives the level's new target, or <see cref="NO_OVERRIDE"/>.</summary>
    public static event Action<int>? OnDebugWindowClosed;

    public int CreaturesCountForEaten { get; set; } = NO_OVERRIDE;

    public override void Hide(Action? onComplete = null, bool isNeedDestroy = true)
    {
        base.Hide(onComplete, isNeedDestroy);
        OnDebugWindowClosed?.Invoke(CreaturesCountForEaten);
    }
}
