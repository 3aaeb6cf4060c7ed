using System.Globalization;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Ui.Buttons;

namespace FinToFur.Game.Ui.Endings;

/// <summary>The win window's buttons for the level's DNA: a plain claim alone, or beside one that multiplies it for a video.</summary>
public sealed class DnaOffer : Component
{
    private const string PLACEMENT = "ad_rewarded_dnk_x3";

    internal List<Text> dnkCountTexts = [];
    internal Text xDnkCountText = null!;
    internal CustomButton dnkClaimAdsButton = null!;
    internal CustomButton dnkClaimButton = null!;
    internal CustomButton dnkClaimWithoutMultiplierButton = null!;
    internal SceneObject withMultiplierDnkButtonsParent = null!;
    internal SceneObject withoutMultiplierDnkButtonsParent = null!;
    internal Transform dnkAdsAnimationStartTransform = null!;
    internal Transform dnkAnimationStartTransform = null!;
    internal Transform dnkWithoutMultiplierAnimationStartTransform = null!;

    private bool isClaimed;

    /// <summary>Raised once at most, with whether the video was watched and the screen point that the DNA flies from.</summary>
    public event Action<bool, Vector3>? OnClaim;

    private static bool IsMultiplierOffered => AbTestController.IsX3DnkInWinWindowAvailable
        && ProgressManager.SummaryLastCompletedLevel >= AbTestController.MinLevelNumberWithX3DnkInWinWindow;

    public void WriteAmounts(int dna, int multiplier)
    {
        dnkCountTexts.ForEach(label => label.Value = dna.ToString(CultureInfo.InvariantCulture));
        xDnkCountText.Value = (dna * multiplier).ToString(CultureInfo.InvariantCulture);
    }

    public void Show()
    {
        bool isMultiplierOffered = IsMultiplierOffered;
        withMultiplierDnkButtonsParent.SetActive(isMultiplierOffered);
        withoutMultiplierDnkButtonsParent.SetActive(!isMultiplierOffered);
        if (isMultiplierOffered)
        {
            BrondelController.TrackRewardedOffer(PLACEMENT);
            dnkClaimAdsButton.Show();
            dnkClaimButton.Show();
        }
        else
        {
            dnkClaimWithoutMultiplierButton.Show();
        }
    }

    /// <summary>Takes the buttons away; they stop answering at once.</summary>
    public void Withdraw()
    {
        dnkClaimAdsButton.Hide();
        dnkClaimButton.Hide();
        dnkClaimWithoutMultiplierButton.Hide();
    }

    protected override void Created()
    {
        dnkClaimAdsButton.Button.OnClick += DnkClaimAdsButton_OnClick;
        dnkClaimButton.Button.OnClick += () => Claim(isMultiplied: false, dnkAnimationStartTransform);
        dnkClaimWithoutMultiplierButton.Button.OnClick += () => Claim(isMultiplied: false, dnkWithoutMultiplierAnimationStartTransform);
    }

    private void DnkClaimAdsButton_OnClick() => BrondelController.ShowRewarded(PLACEMENT, isWatched =>
    {
        if (isWatched)
        {
            Claim(isMultiplied: true, dnkAdsAnimationStartTransform);
        }
    });

    private void Claim(bool isMultiplied, Transform start)
    {
        // A video may report after the plain claim has been taken.
        if (!isClaimed)
        {
            isClaimed = true;
            Withdraw();
            OnClaim?.Invoke(isMultiplied, start.Position);
        }
    }
}
