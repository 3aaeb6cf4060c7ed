/*
 * Drives the chest room's buttons, hint and prize labels from the room's static events. Show fills
 * the pool of labels and resets the count of opened chests, and an opened chest then takes the
 * next label. When a label finishes, the window raises OnChestLooted, the room answers with
 * OnChestLootedAnimationEnd, and that brings control back here to choose between the hint and the
 * offer of a key. Opening the last chest ends this loop and leaves only the continue button.
 */
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Chests;

/// <summary>
/// The chest room's window: a hint to tap a chest while keys are left, a key for a video once they are spent, the way
/// back, and the way on once every chest is open. Over each opened chest it shows the prize and pays it into its bar.
/// </summary>
public sealed class ChestOpenWindow : BaseWindow
{
    internal ChestRewardUIElement chestRewardUIElementPrefab = null!;
    internal BaseAnimation tutorialAnimation = null!;
    internal CustomButton continueButton = null!;
    internal CustomButton chestRoomBackButton = null!;
    internal CustomButton getKeyButton = null!;
    internal Text extraPrizeText = null!;
    internal BaseAnimation extraPrizeAnimatioin = null!;
    internal float delayBeforeShowTutorial = 0.6f;
    internal Transform labelsParent = null!;

    /// <summary>
    /// Labels, not chests, handed out in the order of opening; a label has no fixed tie to a place
    /// in the room.
    /// </summary>
    private readonly List<ChestRewardUIElement> chests = [];
    private readonly object showTutorialId = new();
    private Camera? currentCamera;
    private int currentChestPoolIndex;
    private int maxChestsCount;
    /// <summary>
    /// Cleared when the last chest opens, so that a prize finishing later cannot bring the hint or
    /// the key offer back beside the continue button.
    /// </summary>
    private bool isListeningToLoot;

    // Labels whose coins or DNA are still on their way; the way out waits for them, so that nothing in flight is lost.
    private int paying;

    public static event Action? OnBackButtonClicked;

    public static event Action<Chest>? OnChestLooted;

    public static event Action? OnGetKeyRewardWatched;

    public IReadOnlyList<ChestRewardUIElement> Labels => chests;

    /// <summary>The chests opened in this visit.</summary>
    public int OpenedCount => currentChestPoolIndex;

    public CustomButton ContinueButton => continueButton;

    public CustomButton BackButton => chestRoomBackButton;

    public CustomButton GetKeyButton => getKeyButton;

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        // A missing info, or one of another type, is replaced by a default one.
        Initialize(screenInfo as ChestWindowInfo ?? new());
    }

    public override void Hide(Action? onComplete = null, bool isNeedDestroy = true)
    {
        base.Hide(onComplete, isNeedDestroy);
        getKeyButton.Hide();
        continueButton.Hide();
        chestRoomBackButton.Hide();
    }

    protected override void Created()
    {
        chestRoomBackButton.Button.OnClick += BackButton_OnClick;
        getKeyButton.Button.OnClick += GetKeyButton_OnClick;
        // Continue and back share a handler, so the room closes in the same way from either.
        continueButton.Button.OnClick += BackButton_OnClick;
        WindowManager.Instance.HideValueBar(GameManager.DNK_BAR_INDEX, true);
        // These events are static and outlive the window, so each subscription here has its
        // removal in Destroyed.
        ChestRoomController.OnChestClick += ChestRoomController_OnChestClick;
        ChestRoomController.OnChestRoomEnter += ChestRoomController_OnChestRoomEnter;
        ChestRoomController.OnChestOpen += ChestRoomController_OnChestOpen;
        ChestRoomController.OnChestLootedAnimationEnd += ChestRoomController_OnChestLootedAnimationEnd;
        isListeningToLoot = true;
    }

    /// <summary>
    /// The room sets up its chests before it shows this window, so the count is ready by now.
    /// </summary>
    protected override void Started() => maxChestsCount = ChestRoomController.Instance.ChestCount;

    protected override void Destroyed()
    {
        base.Destroyed();
        Tweens.Kill(showTutorialId);
        chestRoomBackButton.Button.OnClick -= BackButton_OnClick;
        getKeyButton.Button.OnClick -= GetKeyButton_OnClick;
        continueButton.Button.OnClick -= BackButton_OnClick;
        ChestRoomController.OnChestClick -= ChestRoomController_OnChestClick;
        ChestRoomController.OnChestRoomEnter -= ChestRoomController_OnChestRoomEnter;
        ChestRoomController.OnChestOpen -= ChestRoomController_OnChestOpen;
        ChestRoomController.OnChestLootedAnimationEnd -= ChestRoomController_OnChestLootedAnimationEnd;
        chests.ForEach(label => label.OnRewardAnimationEnd -= Label_OnRewardAnimationEnd);
    }

    private void Initialize(ChestWindowInfo info)
    {
        currentChestPoolIndex = 0;
        maxChestsCount = info.worldChests.Count;
        if (info.worldChests.Count >= chests.Count)
        {
            foreach (var _ in info.worldChests)
            {
                var label = chestRewardUIElementPrefab.Instantiate(labelsParent);
                label.OnRewardAnimationEnd += Label_OnRewardAnimationEnd;
                chests.Add(label);
            }
        }

        currentCamera = info.currentCamera;
        extraPrizeText.Value = info.extraReward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // SetChestReward pays these extra coins as the big prize when there is no creature part
        // left to win, so the sum is announced only in a room without a creature.
        if (ChestRoomController.Instance.CurrentRoomSuperCreature == null)
        {
            extraPrizeAnimatioin.Show();
        }
    }

    private void ChestRoomController_OnChestRoomEnter() => ShowTutorial();

    private void ChestRoomController_OnChestClick(Chest chest) => tutorialAnimation.Hide();

    private void ChestRoomController_OnChestOpen(Chest chest)
    {
        // The first chest opened takes label 0, the second label 1; beyond the pool's end the last
        // label is used again.
        var label = chests[Math.Min(currentChestPoolIndex, chests.Count - 1)];
        label.Initialize(chest);
        // Must precede label.Show and mirror the subtraction in Label_OnRewardAnimationEnd. A part
        // counts as 0 in both places, because its label ends at once instead of paying anything
        // out.
        paying += chest.ChestRewardInfo.CreaturePart == null ? 1 : 0;
        var camera = currentCamera.Exists() ? currentCamera : Camera.Main!;
        label.Show(camera.WorldToScreenPoint(chest.Transform.Position) + label.Offset);
        currentChestPoolIndex++;
        // The big prize has been won as coins, so it is no longer announced.
        if (chest.ChestRewardInfo is { isBigReward: true, creaturePart: null })
        {
            extraPrizeAnimatioin.Hide();
        }

        // For a part, label.Show has by now already run the loot handler, before the count above
        // was raised, and may have shown the key and back buttons. Hiding them has to come after
        // that.
        if (currentChestPoolIndex >= maxChestsCount)
        {
            Tweens.Kill(showTutorialId);
            tutorialAnimation.Hide();
            getKeyButton.Hide();
            chestRoomBackButton.Hide();
            continueButton.Show();
            isListeningToLoot = false;
        }
    }

    private void Label_OnRewardAnimationEnd(ChestRewardUIElement label)
    {
        paying -= label.CurrentChest is { ChestRewardInfo.CreaturePart: null } ? 1 : 0;
        label.Hide(isImmediately: false);
        if (label.CurrentChest is { } chest)
        {
            // Leads through the room to ChestRoomController_OnChestLootedAnimationEnd below, so
            // paying must already be lowered here.
            OnChestLooted?.Invoke(chest);
        }
    }

    private void ChestRoomController_OnChestLootedAnimationEnd()
    {
        // With two labels paying, the first to end leaves paying at 1 and stops here; the second
        // brings it to 0 and lets the choice below be made.
        if (!isListeningToLoot || paying > 0)
        {
            return;
        }

        // A key in hand brings the hint back. With none left and, say, 3 of 9 chests opened, the
        // player may watch a video for a key or leave.
        if (ChestRoomController.Instance.KeysCount > 0)
        {
            ShowTutorial();
        }
        else if (currentChestPoolIndex < maxChestsCount)
        {
            ShowGetKeyButton();
            chestRoomBackButton.Show();
        }
    }

    private void ShowGetKeyButton()
    {
        // A hint still waiting for its delay would otherwise appear over the key offer.
        Tweens.Kill(showTutorialId);
        tutorialAnimation.Hide();
        getKeyButton.Show();
        BrondelController.TrackRewardedOffer(BrondelApp.AD_REWARDED_GET_KEY_CHEST_WINDOW);
    }

    private void ShowTutorial()
    {
        // Restarts the wait, so calls in quick succession lead to a single appearance of the hint.
        Tweens.Kill(showTutorialId);
        getKeyButton.Hide();
        chestRoomBackButton.Hide();
        Tweens.Wait(delayBeforeShowTutorial, () => tutorialAnimation.Show()).WithId(showTutorialId);
    }

    private void BackButton_OnClick() => OnBackButtonClicked?.Invoke();

    private void GetKeyButton_OnClick() =>
        BrondelController.ShowRewarded(BrondelApp.AD_REWARDED_GET_KEY_CHEST_WINDOW, isSuccess =>
        {
            // The video's answer can arrive after the window has gone, so both its success and the
            // window are checked before the room is told to add a key.
            if (isSuccess && this.Exists())
            {
                ShowTutorial();
                OnGetKeyRewardWatched?.Invoke();
            }
        });
}
