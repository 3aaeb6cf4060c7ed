using FinToFur.Game.Meta.Previews;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Replays;

/// <summary>Shows one preview scene over a button to go on: the stage that is about to be played.</summary>
public class PreviewStateWindow : BaseWindow
{
    internal Button continueButton = null!;

    private PreviewStateWindowInfo? previewStateWindowInfo;

    /// <summary>Raised before the window hides.</summary>
    public static event Action? OnContinue;

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        if (screenInfo is PreviewStateWindowInfo info)
        {
            previewStateWindowInfo = info;
            PreviewSceneManager.LoadPreviewScene(info.previewSceneName, isAsync: false);
        }
    }

    protected PreviewStateWindowInfo? PreviewInfo => previewStateWindowInfo;

    protected override void Created() => continueButton.OnClick += ContinueButton_OnClick;

    private void ContinueButton_OnClick()
    {
        OnContinue?.Invoke();
        Hide(() =>
        {
            if (previewStateWindowInfo is { isNeedUnloadSceneAfterHide: true } info)
            {
                PreviewSceneManager.UnloadPreviewScene(info.previewSceneName);
            }
        });
    }
}
