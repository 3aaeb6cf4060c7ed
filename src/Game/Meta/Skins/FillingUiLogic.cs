/*
 * Does its work on creation: it reads the current skin and percent from FillingSettings, stores
 * the new progress at once, and only then animates from the old percent to the new one. If the
 * target is 100, the end of the animation creates the model and reveals the buy button. A press
 * plays a rewarded video, and success records the skin as taken. The skin stays in a field because
 * the settings may already have moved on to the next one.
 */
using System.Globalization;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Meta.Skins;

/// <summary>
/// The skin panel: each showing fills the next skin's picture by a step; the showing that reaches 100% shows the skin's
/// model, which the player can take for a video.
/// </summary>
public sealed class FillingUiLogic : Component
{
    private const int FULL = 100;

    internal Image backgroundImage = null!;
    internal Image fillableImage = null!;
    internal Text percentText = null!;
    internal AnimationInfo fillAnimationInfo = new();
    internal SceneObject mainObject = null!;
    internal Button buyButton = null!;
    internal FillingObjectPreviewer fillingObjectPreviewerPrefab = null!;
    internal SceneObject fillingInfo = null!;
    internal SceneObject previewInfo = null!;

    private FillingObject? fillingObject;
    private FillingObjectPreviewer? fillingObjectPreviewer;
    private string adsPlacement = "";

    public event Action<string>? OnObjectTaken;

    public event Action? OnObjectWillShown;

    public event Action? OnObjectShown;

    /// <summary>This showing completes the skin.</summary>
    public bool IsSkinWillShown { get; private set; }

    public FillingObjectPreviewer? Previewer => fillingObjectPreviewer;

    public void SetAdsPlacement(string placement) => adsPlacement = placement;

    protected override void Created()
    {
        var settings = FillingSettings.Instance;
        // Stays 0 when there are no settings, as the call that fills it is then skipped.
        int percents = 0;
        fillingObject = settings?.GetObject(out percents);
        buyButton.OnClick += BuyButton_OnClick;
        if (settings is null || fillingObject is null)
        {
            mainObject.SetActive(false);
            return;
        }

        ShowPercent(percents);
        // Saved before the animation, so closing the panel halfway does not lose the step.
        settings.AddPercents(settings.PercentStep);

        int target = percents + settings.PercentStep;
        if (target >= FULL)
        {
            target = FULL;
            // Must follow AddPercents, because it sets the stored percent back to 0; in the other
            // order the next skin would start with a step. Any excess is dropped: 90 with a step
            // of 30 ends at 100, and the next skin starts from 0.
            settings.SkinShowed();
            IsSkinWillShown = true;
            OnObjectWillShown?.Invoke();
        }

        fillableImage.Sprite = fillingObject.TopFillableIcon;
        backgroundImage.Sprite = fillingObject.BackgroundIcon;
        // The cast keeps the fraction: 40 gives 0.4, where whole-number division would give 0.
        fillableImage.FillAmount = percents / (float)FULL;

        var fill = Tweens.Count(percents, target, fillAnimationInfo.duration, value =>
        {
            ShowPercent(value);
            fillableImage.FillAmount = value / (float)FULL;
        });
        fillAnimationInfo.Setup(fill, this).WhenCompleted(() =>
        {
            if (target == FULL)
            {
                ShowSkin();
            }
        });
    }

    protected override void Destroyed()
    {
        Tweens.Kill(this);
        // A showing that stopped short of 100% has no previewer to destroy.
        if (fillingObjectPreviewer.Exists())
        {
            fillingObjectPreviewer.SceneObject.Destroy();
        }
    }

    private void ShowPercent(int value) => percentText.Value = value.ToString(CultureInfo.InvariantCulture) + "%";

    private void ShowSkin()
    {
        fillingObjectPreviewer = fillingObjectPreviewerPrefab.Instantiate(Transform);
        fillingObjectPreviewer.Initialize(fillingObject!);

        // Only a finished skin can be taken, so its button waits for the model.
        buyButton.SceneObject.SetActive(true);
        OnObjectShown?.Invoke();
    }

    private void BuyButton_OnClick() => BrondelController.ShowRewarded(adsPlacement, BrondelController_OnShowRewarded);

    private void BrondelController_OnShowRewarded(bool isSuccess)
    {
        // The video can outlast the panel, so the result counts only while the panel still exists.
        // A failed video leaves the button usable for another try.
        if (isSuccess && this.Exists())
        {
            TakeObject();
            // SkinTaken appends to the record on every call, so a second press would store the
            // same skin twice.
            buyButton.IsInteractable = false;
        }
    }

    private void TakeObject()
    {
        if (fillingObject is null)
        {
            return;
        }

        FillingSettings.Instance!.SkinTaken(fillingObject);
        fillingInfo.SetActive(false);
        previewInfo.SetActive(true);
        OnObjectTaken?.Invoke(fillingObject.Name);
    }
}
