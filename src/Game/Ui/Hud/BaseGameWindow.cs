using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Hud;

/// <summary>A window that lies over a level in play: it can ask for a restart, and it celebrates a win.</summary>
public abstract class BaseGameWindow : BaseWindow
{
    internal EffectGenerateInfo winEffectGenerationInfo = new();
    internal float restartTime;
    internal bool isImmediate;
    internal bool isNeedUseTransition;

    /// <summary>Carries how long to wait before the level is rebuilt, and whether to rebuild it without its transition.</summary>
    public static event Action<float, bool>? OnRestart;

    public virtual void RestartButton_OnClick()
    {
        if (isNeedUseTransition)
        {
            WindowManager.Instance.PlayTransition(null);
        }

        OnRestart?.Invoke(restartTime, isImmediate);
    }

    protected override void Created() => LevelManager.OnLevelExit += LevelManager_OnLevelExit;

    protected override void Destroyed()
    {
        base.Destroyed();
        LevelManager.OnLevelExit -= LevelManager_OnLevelExit;
    }

    private void LevelManager_OnLevelExit(bool isNeedEndWindow, EndedLevelInfo info)
    {
        if (info.isSuccess)
        {
            // The effect outlives this window.
            winEffectGenerationInfo.parent = Transform.Parent;
            winEffectGenerationInfo.CreateAndPlayEffect();
        }
    }
}
