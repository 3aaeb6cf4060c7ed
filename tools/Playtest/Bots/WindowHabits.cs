using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.Meta.Branches;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Evolving;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Meta.Replays;
using FinToFur.Game.Meta.Skins;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Ratings;
using FinToFur.Game.Ui.Roulettes;
using FinToFur.Game.Ui.Settings;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Playtest.Bots;

/// <summary>Which button the bot presses in each window.</summary>
internal static class WindowHabits
{
    /// <summary>The middle of the best button that a finger could press right now, if there is one.</summary>
    public static Vector2? ChoosePress(bool watchesVideos) => WindowManager.Instance.ActiveWindows
        .Reverse()
        .SelectMany(window => Chests(window)
            .Concat(Choices(window, watchesVideos && BrondelController.IsRewardedAvailable(""))
                .Select(choice => choice?.Button)
                .Concat(Tiles(window))
                .Append(window.GetInChildren<ObjectAimPopup>()?.okButton)
                .Select(Reach)))
        .FirstOrDefault(point => point != null);

    /// <summary>Where a finger would tap a chest: the nearest closed one first, while a key is in hand.</summary>
    public static Vector2? ChestPoint(Chest chest)
    {
        var point = Camera.Main!.WorldToScreenPoint(chest.Collider.Bounds.Center).Xy();
        return Engine.Current.Events.TargetAt(point)?.Get<ChestTapArea>() != null ? point : null;
    }

    private static IEnumerable<Vector2?> Chests(BaseWindow window) =>
        window is ChestOpenWindow && ChestRoomController.Instance is { KeysCount: > 0, Key.IsShown: true } room
            ? room.Chests.Where(chest => !chest.IsOpened).Take(1).Select(ChestPoint)
            : [];

    private static IEnumerable<CustomButton?> Choices(BaseWindow window, bool watchesVideos) => window switch
    {
        RateUsWindow rateUs => [rateUs.laterButton.Get<CustomButton>()],
        WinWindow win when win.GetInChildren<CoinRouletteController>() is { } roulette =>
            [roulette.freeRewardButton, watchesVideos ? roulette.adsRewardButton : null, roulette.usualButton],
        WinWindow win =>
        [
            watchesVideos ? win.dnkClaimAdsButton : null,
            win.dnkClaimButton,
            win.dnkClaimWithoutMultiplierButton,
            win.continueWithoutDnkLogicButton,
        ],
        EvolveWindow evolve =>
        [
            evolve.evolveButton,
            evolve.playButton,
            watchesVideos ? evolve.playForRewardButton : null,
            watchesVideos ? evolve.addDnkCountButton : null,
            evolve.continuePlayButton,
            evolve.laterButton,
        ],
        // A creature just completed in the chest room: always off to the museum to play it, never later.
        YouCanPlaySuperCreatureWindow offer => [offer.continueButton.Get<CustomButton>()],
        PreviewStateWindow replay => [replay.continueButton.Get<CustomButton>()],
        NeedReplayWithSelectWindow choice => [choice.playButton],
        BranchesWindow branches => [branches.playButton],
        SettingsWindow settings => [settings.closeButton.GetInParents<CustomButton>()],
        BonusEndWindow bonus =>
        [
            watchesVideos ? bonus.GetInChildren<FillingUiLogic>()?.buyButton.Get<CustomButton>() : null,
            watchesVideos ? bonus.x3Button : null,
            bonus.claimWithoutX3Button,
        ],

        // One more key for a video in a visit where only one chest is open; then out.
        ChestOpenWindow chests =>
            [chests.ContinueButton, watchesVideos && chests.OpenedCount < 2 ? chests.GetKeyButton : null, chests.BackButton],
        _ => [],
    };

    /// <summary>The latest stage first.</summary>
    private static IEnumerable<Button> Tiles(BaseWindow window) =>
        window is NeedReplayWithSelectWindow choice ? choice.Tiles.Reverse().Select(tile => tile.button) : [];

    public static Vector2? Reach(Button? button)
    {
        if (!button.Exists() || button is not { IsRunning: true, IsInteractable: true })
        {
            return null;
        }

        var middle = button.RectTransform.WorldRect.Center;
        return Engine.Current.Events.TargetAt(middle)?.GetInParents<Button>() == button ? middle : null;
    }
}
