/*
 * Shows the amount won above a chest and turns it into a flight of coins or DNA towards the
 * matching bar. The window calls Initialize and then Show; when the label has appeared, PayOut
 * waits briefly and starts the flight. Callbacks from the flight lower the number and finally
 * raise OnRewardAnimationEnd, which the window needs to go on. A creature part skips all this and
 * ends at once.
 */
using System.Globalization;
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Rewards;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Chests;

/// <summary>
/// A chest's prize over the chest: "+" and the amount, which counts down as the coins or DNA fly into their bar. The room has
/// booked them already, when the chest was opened.
/// </summary>
public sealed class ChestRewardUIElement : CanvasElement
{
    internal Image icon = null!;
    internal Sprite coinSprite = null!;
    internal Sprite dnaSprite = null!;
    internal RectTransform spawnPoint = null!;
    internal Text coinCountText = null!;
    internal BaseAnimation coinUIElementAnimation = null!;
    internal Vector3 offset;

    private ChestRewardInfo rewardInfo;
    /// <summary>
    /// The icon's sprite as it was at the start, put back before a prize picks its own.
    /// </summary>
    private Sprite? defaultIcon;
    private Chest? currentChest;

    public event Action<ChestRewardUIElement>? OnRewardAnimationEnd;

    public Chest? CurrentChest => currentChest;

    public Vector3 Offset => offset;

    public bool IsShown => coinUIElementAnimation.IsShow;

    public void Initialize(Chest chest)
    {
        // Show and PayOut rely on this reward, so Initialize must come before Show whenever the
        // label is used again.
        rewardInfo = chest.ChestRewardInfo;
        currentChest = chest;
    }

    public void Show(Vector3 worldToScreenChestPosition)
    {
        // Only the screen position matters; the depth from the projection is dropped.
        Transform.Position = worldToScreenChestPosition with { Z = 0 };
        if (rewardInfo.creaturePart != null)
        {
            // There is nothing to count, but the end is still reported, because the window waits
            // for it before it moves on.
            OnRewardAnimationEnd?.Invoke(this);
            Hide(isImmediately: true);
            return;
        }

        icon.Sprite = defaultIcon;
        // DNA decides: 5 DNA shows "+5" with the DNA icon, while 0 DNA and 30 coins shows "+30"
        // with the coin icon.
        bool isCoins = rewardInfo.rewardDnaCount <= 0;
        int amount = isCoins ? rewardInfo.rewardCoinsCount : rewardInfo.rewardDnaCount;
        coinCountText.Value = "+" + Write(amount);
        icon.Sprite = isCoins ? coinSprite : dnaSprite;
        // Paying out starts only when the label has finished appearing.
        coinUIElementAnimation.Show(() => PayOut(isCoins, amount));
    }

    public void Hide(bool isImmediately) => coinUIElementAnimation.Hide(isImmediately);

    protected override void Started()
    {
        defaultIcon = icon.Sprite;
        Hide(isImmediately: true);
    }

    /// <summary>
    /// Cancels a flight still waiting to start.
    /// </summary>
    protected override void Destroyed() => Tweens.Kill(this);

    private static string Write(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    private void PayOut(bool isCoins, int amount)
    {
        var room = ChestRoomController.Instance;
        var camera = Camera.Main!;
        // The flight runs in the world, not in the interface, so the label's screen point is
        // projected to the distance at which the coins fly.
        var start = camera.ScreenToWorldPoint(new Vector3(spawnPoint.Position.X, spawnPoint.Position.Y, GameManager.COINS_FAR_DISTANCE_CAMERA));
        // Shared by the callbacks below as a running remainder. A prize of 30 in shares of 10
        // reads 20, 10, 0, and the label hides at 0.
        int left = amount;
        var callbacks = new CoinAnimationCallbacks
        {
            onInitialized = share =>
            {
                left -= share;
                // The window manager runs the flight, which can outlast this label, so both
                // callbacks check that the label still exists.
                if (!this.Exists())
                {
                    return;
                }

                // Keeps the text from going negative if the shares add up to more than the amount.
                coinCountText.Value = Write(Math.Max(left, 0));
                if (left <= 0)
                {
                    Hide(isImmediately: false);
                }
            },
            animationEnded = () =>
            {
                if (this.Exists())
                {
                    // The window lowers its count of paying labels on this event.
                    OnRewardAnimationEnd?.Invoke(this);
                }
            },
        };
        void Fly() => WindowManager.Instance.StartValueCollectedAnimation(
            start,
            amount,
            callbacks,
            isUiAnimation: false,
            isCoins ? GameManager.COIN_BAR_INDEX : GameManager.DNK_BAR_INDEX,
            isCoins ? room.PrizeCointAnimationInfo : room.PrizeDnaAnimationInfo,
            newEndPosition: null,
            isCoins ? room.PrizeCoinAnimation : room.PrizeDnaAnimation,
            zOffset: GameManager.COINS_FAR_DISTANCE_CAMERA,
            isNeedDisableInput: true,
            canSpeedUpOnTouch: true);

        if (isCoins)
        {
            // Registered under the label, so that Destroyed can cancel the wait.
            Tweens.Delay(room.DelayBeforeStartFlyAnimations, Fly).WithId(this);
        }
        else
        {
            Tweens.Wait(room.DelayBeforeStartFlyAnimations, Fly).WithId(this);
        }
    }
}
