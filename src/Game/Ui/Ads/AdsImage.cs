/*
 * Polls for a rewarded video for its placement and switches between the icon and the waiting
 * group. CheckAvailability runs on enabling, after any rewarded video closes, and again each
 * checkDelay while none is ready. Update turns the spinner and counts down only in that waiting
 * state. The countdown is display only: polling goes on after it runs out.
 */
using System.Globalization;
using FinToFur.Game.Core.Publishing;

namespace FinToFur.Game.Ui.Ads;

/// <summary>A button's video icon. While no video is ready it shows a spinner and a countdown instead, and keeps asking.</summary>
public sealed class AdsImage : Component
{
    private readonly object waitingId = new();
    private const int SECONDS_COUNT = 9;

    internal AdsButtonType adsButtonType;
    internal Image adsImage = null!;
    internal SceneObject noAdsGroup = null!;
    internal RectTransform loadImageRectTransform = null!;
    internal Text timerText = null!;

    /// <summary>In degrees a second, anticlockwise.</summary>
    internal float rotationSpeed = -200;
    internal float checkDelay = 1;
    internal string place = "";

    private bool isAdsAvailable = true;
    private float deltaTimeAmount;
    /// <summary>
    /// The number now on screen, or null for a blank text, kept so that the text is rewritten only
    /// when it changes.
    /// </summary>
    private int? secondsShown = SECONDS_COUNT;

    private string Placement => adsButtonType switch
    {
        AdsButtonType.DnaX3 => BrondelApp.AD_REWARDED_DNK_X3,
        AdsButtonType.AddDnaEvolveWindow => BrondelApp.AD_REWARDED_ADD_DNK_EVOLVE_WINDOW,
        AdsButtonType.Skip => BrondelApp.AD_REWARDED_SKIP,
        _ => place,
    };

    protected override void Created()
    {
        BrondelController.OnRewardClose += BrondelController_OnRewardClose;
        WriteCountdown();
    }

    protected override void Enabled() => CheckAvailability();

    protected override void Update()
    {
        if (isAdsAvailable)
        {
            return;
        }

        loadImageRectTransform.LocalEulerAngles += new Vector3(0, 0, rotationSpeed * Time.DeltaTime);
        deltaTimeAmount += Time.DeltaTime;
        // After 2.3 seconds 6.7 rounds to 7; past 9 seconds the value is null and the text goes
        // blank.
        int? seconds = deltaTimeAmount <= SECONDS_COUNT ? Maths.RoundToInt(SECONDS_COUNT - deltaTimeAmount) : null;
        if (seconds != secondsShown)
        {
            secondsShown = seconds;
            WriteCountdown();
        }
    }

    protected override void Destroyed()
    {
        // The event belongs to the type and outlives this component, so it would keep calling a
        // destroyed one.
        BrondelController.OnRewardClose -= BrondelController_OnRewardClose;
        Tweens.Kill(waitingId);
    }

    private void WriteCountdown() => timerText.Value = secondsShown?.ToString(CultureInfo.InvariantCulture) ?? "";

    private void CheckAvailability()
    {
        // Several callers can land here while a check is pending; killing it keeps a single chain
        // of checks.
        Tweens.Kill(waitingId);
        isAdsAvailable = BrondelController.IsRewardedAvailable(Placement);
        adsImage.IsEnabled = isAdsAvailable;
        noAdsGroup.SetActive(!isAdsAvailable);
        if (!isAdsAvailable)
        {
            Tweens.Wait(checkDelay, CheckAvailability).WithId(waitingId);
        }
    }

    private void BrondelController_OnRewardClose(bool isWatched)
    {
        // Only a closed video restarts the countdown; a video that becomes ready merely pauses it.
        deltaTimeAmount = 0;
        CheckAvailability();
    }
}
