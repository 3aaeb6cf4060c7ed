using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Replays;

/// <summary>The preview scene that a window shows, and whether it goes with the window.</summary>
public class PreviewStateWindowInfo : BaseWindowInfo
{
    public string previewSceneName = "";
    public bool isNeedUnloadSceneAfterHide;
}
