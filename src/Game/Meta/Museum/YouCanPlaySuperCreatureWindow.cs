/*
 * Fills in the level's name when shown and handles the press on "later": it tells the listeners,
 * locks the button and hides the window for good, unloading the preview scene at the end if the
 * info asks for it.
 */
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Meta.Previews;
using FinToFur.Game.Meta.Replays;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Museum;

/// <summary>Tells that a completed super creature's own level can be played: go to it in the museum, or later.</summary>
public sealed class YouCanPlaySuperCreatureWindow : PreviewStateWindow
{
    [Names(NameKind.TextKey)]
    public const string LEVEL_POSTFIX_NAME_KEY = "bonus_level_name_postfix";

    internal Text levelNameText = null!;
    internal CustomButton laterCustomButton = null!;

    public static event Action? OnLaterClicked;

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        // With any other kind of info, or none, the base window still opens and the name text
        // stays as it was.
        if (screenInfo is YouCanPlaySuperCreatureWindowInfo info)
        {
            levelNameText.Value = BrondelController.GetLocalizedString(LEVEL_POSTFIX_NAME_KEY, info.creatureLevelName) + "!";
        }
    }

    protected override void Created()
    {
        base.Created();
        laterCustomButton.Button.OnClick += LaterButton_OnClick;
    }

    protected override void Destroyed()
    {
        // The base class goes first here as in Created; the handler is then taken off the button
        // again.
        base.Destroyed();
        laterCustomButton.Button.OnClick -= LaterButton_OnClick;
    }

    private void LaterButton_OnClick()
    {
        // A press on a disabled button is dropped, so listeners are not told about it.
        if (!laterCustomButton.Button.IsEnabled)
        {
            return;
        }

        OnLaterClicked?.Invoke();
        laterCustomButton.Lock();
        Hide(() =>
        {
            // The scene is unloaded only when the hiding has ended, so the preview stays up while
            // the window is still in sight.
            if (PreviewInfo is { isNeedUnloadSceneAfterHide: true } info)
            {
                PreviewSceneManager.UnloadPreviewScene(info.previewSceneName);
            }
        }, isNeedDestroy: true);
    }
}
