using System.Globalization;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;

namespace FinToFur.Game.Ui.Roulettes;

/// <summary>The win window's offer of coins. It only reports the claim; the window flies and books it.</summary>
public sealed class CoinRouletteController : Component
{
    private const string USUAL_BUTTON_INCOME_PLACE = "usual_button_roulette";

    internal List<BaseAnimation> showHideAnimations = [];
    internal CustomButton usualButton = null!;
    internal Text usualRewardText = null!;
    internal Transform usualRewardCoinTransform = null!;
    internal int coinsAmountForLevel = 20;

    /// <summary>Gives the amount, where its coin is on screen, the label to count down, and the place to report the income at.</summary>
    public event Action<int, Vector3, Text?, string>? OnClaim;

    public void SetUp()
    {
        usualRewardText.Value = coinsAmountForLevel.ToString(CultureInfo.InvariantCulture);
        showHideAnimations.Show();
        usualButton.Show();
    }

    public void Hide()
    {
        showHideAnimations.Hide();
        usualButton.Hide();
    }

    protected override void Started() => usualButton.Button.OnClick += UsualButton_OnClick;

    private void UsualButton_OnClick()
    {
        usualButton.Lock();
        OnClaim?.Invoke(coinsAmountForLevel, usualRewardCoinTransform.Position, usualRewardText, USUAL_BUTTON_INCOME_PLACE);
    }
}
