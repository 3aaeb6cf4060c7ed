using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Settings;

/// <summary>
/// The switches of the game: vibration, the withdrawal of consent where consent rules apply, and the version. The panel
/// grows by one step for each optional entry that it shows.
/// </summary>
public sealed class SettingsWindow : BaseWindow
{
    internal SceneObject withDrawConsentObject = null!;
    internal Button withDrawConsentButton = null!;
    internal RectTransform backgroundRectTransform = null!;
    internal float buttonsOffset;
    internal Button closeButton = null!;
    internal Text versionText = null!;
    internal Vector2 defaultSizeDelta;

    private int buttonsCount;

    public int ButtonsCount => buttonsCount;

    protected override void Created()
    {
        buttonsCount = 0;
        bool isConsent = BrondelController.IsNeedShowGdpr;
        withDrawConsentObject.SetActive(isConsent);
        buttonsCount += isConsent ? 1 : 0;

        backgroundRectTransform.SizeDelta = defaultSizeDelta with { Y = defaultSizeDelta.Y + buttonsOffset * buttonsCount };
        versionText.Value = BrondelController.BrondelVersion;
        withDrawConsentButton.OnClick += BrondelController.RevokeGdprConsent;
        closeButton.OnClick += CloseButton_OnClick;
    }

    private void CloseButton_OnClick() => Hide(null, isNeedDestroy: true);
}
