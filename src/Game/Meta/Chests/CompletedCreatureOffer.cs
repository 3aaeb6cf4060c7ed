using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Meta.Replays;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Chests;

/// <summary>
/// The window that offers a creature made whole in the chest room for play: go and see it in the museum, or later. It
/// listens to the window's two buttons only while the offer stands.
/// </summary>
internal sealed class CompletedCreatureOffer(Action onContinue, Action onLater)
{
    public void Show(SuperCreatureMetaInfo completed)
    {
        Forget();
        YouCanPlaySuperCreatureWindow.OnLaterClicked += YouCanPlaySuperCreatureWindow_OnLaterClicked;
        PreviewStateWindow.OnContinue += PreviewStateWindow_OnContinue;
        WindowManager.Instance.ShowWindow(WindowType.PlayInSuperCreatureScreen, new YouCanPlaySuperCreatureWindowInfo
        {
            previewSceneName = completed.previewSceneName,
            isNeedUnloadSceneAfterHide = true,
            creatureLevelName = completed.SuperCreatureName,
        });
    }

    public void Forget()
    {
        YouCanPlaySuperCreatureWindow.OnLaterClicked -= YouCanPlaySuperCreatureWindow_OnLaterClicked;
        PreviewStateWindow.OnContinue -= PreviewStateWindow_OnContinue;
    }

    private void PreviewStateWindow_OnContinue()
    {
        Forget();
        onContinue();
    }

    private void YouCanPlaySuperCreatureWindow_OnLaterClicked()
    {
        Forget();
        onLater();
    }
}
