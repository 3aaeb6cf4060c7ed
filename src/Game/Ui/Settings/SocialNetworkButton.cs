using FinToFur.Game.Core.Progress;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Rewards;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Settings;

/// <summary>
/// Opens the game's page on a network, whose address is a setting. The first time the player leaves the game after
/// pressing it, coins for following fly into their bar.
/// </summary>
public sealed class SocialNetworkButton : Component
{
    public const string IS_FOLLOWED_ON_NETWORK_PREFIX = "is_followed_in_";
    public const float FAR_DISTANCE_CAMERA = 5.0f;

    internal Button button = null!;
    internal bool isUiAnimation = true;
    internal int coinBarIndex;
    internal string socialNetworkName = "";
    internal BaseAnimation? showHideMoneyAnimation;
    internal Transform moneyTransform = null!;
    internal int reward;

    private bool isClicked;
    private string key = "";

    /// <summary>The page, read from the settings each time so that a changed configuration holds at once.</summary>
    public string Url => Links.Of(socialNetworkName);

    private bool IsFollowed => Preferences.GetInt(key) == 1;

    protected override void Created()
    {
        key = IS_FOLLOWED_ON_NETWORK_PREFIX + socialNetworkName;
        if (IsFollowed)
        {
            showHideMoneyAnimation?.Hide(isImmediately: true);
        }
        else
        {
            showHideMoneyAnimation?.Show();
        }

        button.OnClick += Button_OnClick;
    }

    protected override void Paused(bool isPaused)
    {
        if (isClicked)
        {
            GiveReward();
        }
    }

    private void Button_OnClick()
    {
        if (!isClicked && !IsFollowed)
        {
            isClicked = true;
        }

        Links.Open(Url);
    }

    private void GiveReward()
    {
        // The coins are booked with the flag, into the same frame's save, so that quitting during the flight loses
        // neither; the bar counts them in as they land.
        Preferences.SetInt(key, 1);
        isClicked = false;
        ProgressManager.CoinsCount += reward;
        WindowManager.Instance.ExpectOnBar(coinBarIndex, reward);

        var start = isUiAnimation ? moneyTransform.Position : WorldStart();
        WindowManager.Instance.StartValueCollectedAnimation(
            start,
            reward,
            new CoinAnimationCallbacks { animationEnded = () => showHideMoneyAnimation?.Hide() },
            isUiAnimation,
            coinBarIndex,
            zOffset: isUiAnimation ? null : FAR_DISTANCE_CAMERA,
            isNeedDisableInput: true,
            canSpeedUpOnTouch: true);
    }

    /// <summary>The badge is on the canvas, so its position is already a point of the screen.</summary>
    private Vector3 WorldStart() => Camera.Main!.ScreenToWorldPoint(moneyTransform.Position with { Z = FAR_DISTANCE_CAMERA });
}
