/*
 * Turns the game scene into the museum and back, each time inside a screen transition. ShowRoom
 * builds the portals and worlds, stores the level's fog, hides the level and takes over the main
 * camera. CloseRoom leads to Restore, which gives these back and then either goes on with the game
 * or leaves the next level to the caller's callback. In between, events of the window and the
 * scroll group drive buying, scrolling and the close look, and the static events here pass the
 * results on. The choice in superCreatureToPlay outlives the visit: it steers the closing and
 * lasts until a reward is claimed.
 */
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Rewards;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Looks;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.Meta.Museum;

/// <summary>
/// The museum: a set of its own in the game scene, opened and closed behind the screen transition, with the level hidden
/// meanwhile. It lays out the carousel of portals and their worlds, prices the parts, shows the owned ones, carries out
/// purchases and the close look, and keeps the super creature chosen to play its own level.
/// </summary>
public sealed class SuperCreaturesRoomController : Singleton<SuperCreaturesRoomController>
{
    /// <summary>
    /// Measured backwards from the camera point, against its view direction, so the worlds stand
    /// behind the room's camera and reach the portals through their render textures.
    /// </summary>
    public const float MINI_WORLDS_POSITION_OFFSET = 200;
    public const float VISIT_CARD_DARK_ALPHA = 0.8f;
    public const string CLOSE_ROOM_PLACEMENT = "ad_interstitial_close_super_creature_room";

    internal GameMetaInfo gameMeta = null!;
    internal SuperCreatureRoomScrollGroup scrollGroup = null!;
    internal SuperCreatureRoomMiniWorldsGroup miniWorldsGroup = null!;
    internal SceneObject roomContainer = null!;
    internal Transform cameraPoint = null!;
    internal CoinAnimation? getRewardCoinsAnimation;
    internal CoinAnimationInfo? getRewardCoinsAnimatioinInfo;
    internal Transform closeLookTransformPoint = null!;
    /// <summary>
    /// Both close look animations run under one id, so they are stopped together; each duration
    /// feeds the tween as well as its set-up.
    /// </summary>
    internal AnimationInfo closeLoookCameraMoveAnimatioin = new() { duration = 0.6f };
    internal AnimationInfo closeLoookCameraRotationAnimatioin = new() { duration = 0.6f };
    /// <summary>
    /// Goes into both price lookups, the check for affordable parts and the set-up of the models,
    /// so the two price a part alike.
    /// </summary>
    internal List<int> defaultCreatureCost = [];
    internal float newFov = 40;

    /// <summary>
    /// Only the two worlds made from the default prefab, one for each end; the creatures' own
    /// worlds are not listed, as miniWorldsGroup clears those away.
    /// </summary>
    private readonly List<SuperCreatureMiniWorldBackground> defaultMiniWorld = [];
    /// <summary>
    /// The three portals without a creature: the leading filler, the visit card and the trailing
    /// filler.
    /// </summary>
    private readonly List<SuperCreatureGroupPlaceholder> defaultPlaceHolders = [];
    private readonly FogInfo oldFog = new();
    /// <summary>
    /// An id apart from the controller itself, so the camera's movement can be stopped without
    /// touching other tweens.
    /// </summary>
    private readonly object moveCameraAnimationId = new();
    /// <summary>
    /// Null means that ordinary play goes on. A choice is dropped only when an end-of-level reward
    /// is claimed.
    /// </summary>
    private RoomSuperCreature? superCreatureToPlay;
    /// <summary>
    /// Kept because the scroll event carries no argument, while the worlds must be told which
    /// portal is current.
    /// </summary>
    private SuperCreatureGroupPlaceholder? currentPlaceholder;
    private bool isCameraCloseNow;
    /// <summary>
    /// The level's own field of view, taken at each level start, so a level must have started
    /// before a room is closed.
    /// </summary>
    private float normalFov;

    /// <summary>
    /// Raised just before the room's container is switched on, so IsOpen is still false for its
    /// listeners.
    /// </summary>
    public static event Action? OnShow;

    /// <summary>
    /// Raised once the level is back and the container is off, but before the end worlds and the
    /// portals are destroyed.
    /// </summary>
    public static event Action? OnHide;

    /// <summary>
    /// The argument is null when the carousel stops at a portal without a creature, such as the
    /// visit card.
    /// </summary>
    public static event Action<RoomSuperCreature?>? OnSuperCreatureChange;

    /// <summary>
    /// Raised before the closing begins, so listeners still find the room open.
    /// </summary>
    public static event Action<RoomSuperCreature>? OnSuperCreatureChoose;

    public static event Action? OnLeftLimit;

    public static event Action? OnRightLimit;

    /// <summary>The objects of the level that are off while the room is open.</summary>
    public HiddenObjects DisableOnShow { get; } = new();

    public CoinAnimation? GetRewardCoinsAnimation => getRewardCoinsAnimation;

    public CoinAnimationInfo? GetRewardCoinsAnimatioinInfo => getRewardCoinsAnimatioinInfo;

    /// <summary>The room is open, or opening or closing behind the cover.</summary>
    public bool IsOpen => roomContainer.IsActiveSelf;

    public bool IsCameraCloseNow => isCameraCloseNow;

    public SuperCreatureRoomScrollGroup ScrollGroup => scrollGroup;

    public SuperCreatureRoomMiniWorldsGroup MiniWorldsGroup => miniWorldsGroup;

    /// <summary>Only read while <see cref="IsSuperCreatureChosen"/>.</summary>
    public SuperCreatureMetaInfo? SuperCreatureToPlay => superCreatureToPlay == null ? null : gameMeta.GetCreatureMetaInfo(superCreatureToPlay.EvolutionState);

    public bool IsSuperCreatureChosen => superCreatureToPlay != null;

    /// <summary>
    /// The room has no camera of its own: it borrows the game's, which is why Restore must return
    /// the field of view and the control.
    /// </summary>
    private static Camera MainCamera => CameraController.Instance.Camera;

    /// <summary>For tools: has the next level be a completed creature's own, as the play button does.</summary>
    internal void ChooseToPlay(SuperCreatureMetaInfo creature) => superCreatureToPlay = creature.creature;

    /// <summary>
    /// Works from the saved records and not from the models, so it can be asked while the room is
    /// closed. It stops at the first missing part that the coins cover.
    /// </summary>
    public bool IsCoinsEnoughToBuyCreaturePart()
    {
        var prices = JSONCreaturePartsSCostSave.InForce(gameMeta);
        foreach (var info in gameMeta.SuperCreaturesInfos)
        {
            // One still to come has nothing for sale, so it must not call the player in.
            if (info.creature.IsComingSoon)
            {
                continue;
            }

            // The record is fitted to the model when first read, so each index below stands for a
            // real part.
            var saved = SuperCreatureStorage.GetSuperCreatureSavedData(info.creature.state);
            for (int j = 0; j < saved.PartCompleted.Count; j++)
            {
                // A price equal to the coins is enough: with 500 coins and missing parts at 800
                // and 500, the first fails and the second gives true.
                if (!saved.PartCompleted[j] && ProgressManager.CoinsCount >= prices.GetPartCost(info.creature.state, j, defaultCreatureCost))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// The start index counts creatures from 0, without the leading filler; null opens at the
    /// first. The callback runs in the middle of the change, when the parts are set up but the
    /// level is not hidden yet.
    /// </summary>
    public void ShowRoom(int? startIndex = null, Action? transitionEnded = null) => WindowManager.Instance.PlayTransition(() =>
    {
        // Must come first, since the parts are set up on the creatures that this adds to the
        // scroll group.
        CreateMiniWorlds();
        oldFog.SetCurrentFogInfo();
        SetupCreaturesParts();
        transitionEnded?.Invoke();
        HideLevelWorld(true);

        var windows = WindowManager.Instance;
        // The old windows go before the museum's is shown, or it would be hidden along with them.
        windows.HideAllActiveWindows();
        windows.ShowWindow(WindowType.MuseumScreen, new SuperCreatureRoomWindowInfo { roomCamera = MainCamera });
        windows.ShowValueBar(0, 0);

        int index = startIndex ?? 0;
        // The scroll group is only started further down, so the creature is looked up by index
        // here instead of asking for the current one.
        OnSuperCreatureChange?.Invoke(scrollGroup.SuperCreatures[index]);

        // The controller is switched off before the camera is placed and stays off until Restore,
        // so that it does not steer the camera away from the room.
        CameraController.Instance.IsEnabled = false;
        MainCamera.Transform.Position = cameraPoint.Position;
        MainCamera.Transform.Rotation = cameraPoint.Rotation;
        CameraController.Instance.SetNewFov(newFov, true);
        OnShow?.Invoke();

        roomContainer.SetActive(true);
        DisableOnShow.Hide();
        scrollGroup.Init(index);
        // Read only after Init has set the starting portal, because the two calls that follow
        // depend on it.
        currentPlaceholder = scrollGroup.SuperCreaturePlaceholder;
        miniWorldsGroup.UpdateCurrentWorld(currentPlaceholder);
        miniWorldsGroup.LockAnotherWorlds(currentPlaceholder);
    });

    /// <summary>
    /// The window goes at once, the rest waits for the cover. The callback is handed to Restore,
    /// which runs it when the level's world is back.
    /// </summary>
    public void CloseRoom(Action? onBlackScreenFading = null)
    {
        var windows = WindowManager.Instance;
        windows.Hide(WindowType.MuseumScreen);
        windows.PlayTransition(() =>
        {
            // With a creature chosen and the game screen still up, that screen must finish hiding
            // before anything is restored. Both ways end in exactly one Restore.
            if (superCreatureToPlay == null || !windows.IsWindowActive(WindowType.GameScreen))
            {
                Restore(onBlackScreenFading);
            }
            else
            {
                windows.Hide(WindowType.GameScreen, () => Restore(onBlackScreenFading));
            }
        });
    }

    protected override void Created()
    {
        // One made on demand where no room is, as under a cutscene, has nothing to listen to.
        if (scrollGroup == null)
        {
            return;
        }

        SuperCreatureRoomWindow.OnChooseButtonPress += Window_OnChooseButtonPress;
        SuperCreatureRoomWindow.OnBuyPart += Window_OnBuyPart;
        SuperCreatureRoomWindow.OnBackButtonPress += Window_OnBackButtonPress;
        SuperCreatureRoomWindow.OnLeftScrollButtonPress += Window_OnLeftScrollButtonPress;
        SuperCreatureRoomWindow.OnRightScrollButtonPress += Window_OnRightScrollButtonPress;
        SuperCreatureRoomWindow.OnLoupePress += Window_OnLoupePress;
        Level.OnStart += Level_OnStart;
        BaseEndLevelWindow.OnClaimClicked += EndLevelWindow_OnClaimClicked;
        scrollGroup.OnElementChange += ScrollGroup_OnElementChange;
        scrollGroup.OnScrollElements += ScrollGroup_OnScrollElements;
        scrollGroup.OnElementSetuped += ScrollGroup_OnElementSetuped;
        scrollGroup.OnLeftLimitReached += ScrollGroup_OnLeftLimitReached;
        scrollGroup.OnRightLimitReached += ScrollGroup_OnRightLimitReached;
    }

    /// <summary>
    /// Static events would keep calling a destroyed controller, so each subscription in Created
    /// needs its counterpart here. The same test skips one that never subscribed.
    /// </summary>
    protected override void Destroyed()
    {
        if (scrollGroup == null)
        {
            return;
        }

        SuperCreatureRoomWindow.OnChooseButtonPress -= Window_OnChooseButtonPress;
        SuperCreatureRoomWindow.OnBuyPart -= Window_OnBuyPart;
        SuperCreatureRoomWindow.OnBackButtonPress -= Window_OnBackButtonPress;
        SuperCreatureRoomWindow.OnLeftScrollButtonPress -= Window_OnLeftScrollButtonPress;
        SuperCreatureRoomWindow.OnRightScrollButtonPress -= Window_OnRightScrollButtonPress;
        SuperCreatureRoomWindow.OnLoupePress -= Window_OnLoupePress;
        Level.OnStart -= Level_OnStart;
        BaseEndLevelWindow.OnClaimClicked -= EndLevelWindow_OnClaimClicked;
        scrollGroup.OnElementChange -= ScrollGroup_OnElementChange;
        scrollGroup.OnScrollElements -= ScrollGroup_OnScrollElements;
        scrollGroup.OnElementSetuped -= ScrollGroup_OnElementSetuped;
        scrollGroup.OnLeftLimitReached -= ScrollGroup_OnLeftLimitReached;
        scrollGroup.OnRightLimitReached -= ScrollGroup_OnRightLimitReached;
        Tweens.Kill(this);
        Tweens.Kill(moveCameraAnimationId);
    }

    /// <summary>
    /// One switch for both directions, so that ShowRoom and Restore always treat the same three
    /// things.
    /// </summary>
    private static void HideLevelWorld(bool isHidden)
    {
        EnemySpawner.Instance.TempChangeEnabledState(!isHidden);
        CameraController.Instance.EnabledCameraEffect(!isHidden);
        TerrainGenerator.Instance.SceneObject.SetActive(!isHidden);
    }

    /// <summary>
    /// Builds the row from left to right: filler, creatures, visit card, filler. Three creatures
    /// give six portals, of which four can be scrolled to, and five worlds, since the card shares
    /// the first one. Creatures must be added in the order of gameMeta.SuperCreaturesInfos, because
    /// SetupCreaturesParts pairs the two lists by index.
    /// </summary>
    private void CreateMiniWorlds()
    {
        miniWorldsGroup.Transform.Position = cameraPoint.Position - (cameraPoint.Forward * MINI_WORLDS_POSITION_OFFSET);
        defaultMiniWorld.Clear();
        defaultPlaceHolders.Clear();

        var first = gameMeta.DefaultMiniWorldPrefab.Instantiate();
        defaultMiniWorld.Add(first);
        // Left out of the scrolling: it only gives the first creature a neighbour, as the trailing
        // one does for the card.
        var leading = scrollGroup.AddNewCreature(null, first.RenderTexture, first.AdditionalEnvironmentToCreatureStand, addToScroll: false);
        miniWorldsGroup.AddNewWorlds(leading, first, emptyPlaceholder: false);
        defaultPlaceHolders.Add(leading);

        foreach (var info in gameMeta.SuperCreaturesInfos)
        {
            var world = info.superCreatureRoomBackgroundPrefab.Instantiate();
            scrollGroup.AddNewCreature(world.SuperCreature, world.RenderTexture, world.AdditionalEnvironmentToCreatureStand, addToScroll: true);
            // The last entry is the portal that the line above has just added, so nothing may be
            // added in between.
            miniWorldsGroup.AddNewWorlds(scrollGroup.SuperCreaturesPlaceholders[^1], world, emptyPlaceholder: false);
        }

        // No new world is made here; the card shows the first default world's texture and is
        // registered with it a second time, as an empty placeholder.
        var card = scrollGroup.AddNewCreature(null, first.RenderTexture, first.AdditionalEnvironmentToCreatureStand, addToScroll: true);
        miniWorldsGroup.AddNewWorlds(card, first, emptyPlaceholder: true);
        card.ForceOverrideDarkSpriteAlpha(VISIT_CARD_DARK_ALPHA);
        defaultPlaceHolders.Add(card);

        var last = gameMeta.DefaultMiniWorldPrefab.Instantiate();
        defaultMiniWorld.Add(last);
        var trailing = scrollGroup.AddNewCreature(null, last.RenderTexture, last.AdditionalEnvironmentToCreatureStand, addToScroll: false);
        miniWorldsGroup.AddNewWorlds(trailing, last, emptyPlaceholder: false);
        defaultPlaceHolders.Add(trailing);

        miniWorldsGroup.scrollCenter = scrollGroup.Center;
        // Off until ShowRoom has placed the camera and hidden the old windows; it switches the
        // container on again itself.
        roomContainer.SetActive(false);
    }

    /// <summary>
    /// Copies prices and ownership onto freshly made models, so it must run anew after each
    /// CreateMiniWorlds. A record with flags true, false shows part 0 and hides part 1, but both
    /// get a price.
    /// </summary>
    private void SetupCreaturesParts()
    {
        var prices = JSONCreaturePartsSCostSave.InForce(gameMeta);
        var creatures = scrollGroup.SuperCreatures;
        for (int i = 0; i < creatures.Count; i++)
        {
            var creature = creatures[i];
            // Relies on creature i of the carousel having been made from entry i of the meta list.
            var saved = SuperCreatureStorage.GetSuperCreatureSavedData(gameMeta.SuperCreaturesInfos[i].creature.state);
            for (int j = 0; j < saved.PartCompleted.Count; j++)
            {
                var part = creature.SuperCreatureParts[j];
                part.CoinsCost = prices.GetPartCost(creature.EvolutionState, j, defaultCreatureCost);
                if (saved.PartCompleted[j])
                {
                    // The forced variants set the opening state; a part bought during the visit
                    // goes through ShowPart instead.
                    creature.ForceShowPart(part);
                }
                else
                {
                    creature.ForceHidePart(part);
                }
            }
        }
    }

    /// <summary>
    /// Runs under the cover and undoes ShowRoom. The level's surroundings and camera come back
    /// first, then the game goes on, and only then are the listeners told and the remaining portals
    /// destroyed.
    /// </summary>
    private void Restore(Action? onBlackScreenFading)
    {
        HideLevelWorld(false);

        // The worlds draw with fog of their own and leave it off, so they go before the level's fog comes back.
        miniWorldsGroup.DestroyAll();
        oldFog.ApplyFog();
        DisableOnShow.Restore();

        // A room left during the close look must scroll again next time.
        EndCloseLook();
        roomContainer.SetActive(false);
        MainCamera.FieldOfView = normalFov;
        // Control returns before the snap, so the controller is active again when it takes the
        // camera from the room to the player.
        CameraController.Instance.IsEnabled = true;
        CameraController.Instance.SnapToPlayer(false);
        WindowManager.Instance.HideAllValueBars(true);

        // With a creature chosen, no level or menu is started here: the callback from
        // Window_OnChooseButtonPress creates that level a moment later.
        if (superCreatureToPlay == null)
        {
            GoOnWithTheGame();
        }

        onBlackScreenFading?.Invoke();
        OnHide?.Invoke();

        // The leading filler and the card share one world, but the list holds it once, so it is
        // destroyed once.
        foreach (var world in defaultMiniWorld)
        {
            world.SceneObject.SetActive(false);
            world.SceneObject.Destroy();
        }

        foreach (var placeholder in defaultPlaceHolders)
        {
            placeholder.SceneObject.Destroy();
        }

        defaultMiniWorld.Clear();
        defaultPlaceHolders.Clear();
        scrollGroup.DestroyAll();
        BrondelController.ShowInterstitial(CLOSE_ROOM_PLACEMENT);
    }

    /// <summary>
    /// Picks one of three ways on: a creature's level just played is replaced by a new level, a
    /// level marked for removal goes to the evolution check, and otherwise the menu and game
    /// screens return.
    /// </summary>
    private static void GoOnWithTheGame()
    {
        var levels = LevelManager.Instance;
        var windows = WindowManager.Instance;
        if (levels.CurrentLevel.Exists() && levels.CurrentLevel.ExistedChunk.IsSuperCreatureChunk)
        {
            // Taken before the level is replaced, since afterwards the current level would no
            // longer lead to the old player.
            var player = levels.CurrentLevel.Player;
            levels.DestroyAndCreateLevel(isImmediate: false, isNeedRecreate: true, isNeedShowEvolutionTransition: true, isNeedTrackEvent: true);
            GameManager.Instance.CheckOnEvolutionPopupsOnEndLevel(out bool isEvolveShown, isNeedShowAfterHideMenuWindow: true);
            // The old player is removed only when no evolution is shown; otherwise it is left in
            // place.
            if (!isEvolveShown && player.Exists())
            {
                player.SceneObject.Destroy();
            }
        }
        else if (LevelManager.IsCurrentLevelNeedDestroyAfterCreatureRoom)
        {
            // The mark is used up here, so the next visit does not take this branch again.
            LevelManager.IsCurrentLevelNeedDestroyAfterCreatureRoom = false;
            GameManager.Instance.CheckOnEvolutionPopupsOnEndLevel(out _, isNeedShowAfterHideMenuWindow: false);
        }
        else
        {
            windows.ShowWindow(WindowType.MenuScreen);
            windows.ShowWindow(WindowType.GameScreen);
        }
    }

    private void EndCloseLook()
    {
        // A tween still running would go on moving the camera after it has been handed back to the
        // level.
        Tweens.Kill(moveCameraAnimationId);
        isCameraCloseNow = false;
        scrollGroup.CanScroll(true);
    }

    /// <summary>
    /// The record marks its first missing part while the model shows the one passed in, so the
    /// window must pass the next part to collect. With flags true, false, false, that is part 1.
    /// </summary>
    private void Window_OnBuyPart(SuperCreaturePart part)
    {
        var creature = scrollGroup.SuperCreature;
        if (creature == null)
        {
            return;
        }

        // Saves at once, before anything is shown, so the purchase is kept even if the visit is
        // cut short.
        creature.SuperCreatureSavedData.PartCollected(UsualSourceType.SoftCurrency, 1);
        creature.ShowPart(part);
        // The creature is the same but its parts are not, so listeners get the change again to
        // refresh what they show.
        OnSuperCreatureChange?.Invoke(creature);
        // The carousel has not moved, so a limit it stands at is announced again after the change.
        // With five portals these are the indexes 0 and 4.
        if (scrollGroup.CurrentSuperCreatureIndex == 0)
        {
            OnLeftLimit?.Invoke();
        }
        else if (scrollGroup.CurrentSuperCreatureIndex == scrollGroup.SuperCreaturesPlaceholders.Count - 1)
        {
            OnRightLimit?.Invoke();
        }
    }

    private void Window_OnChooseButtonPress(RoomSuperCreature creature)
    {
        // Judges the creature in the middle of the carousel: one with missing parts, or a portal
        // without a creature, ends the press here.
        if (scrollGroup.SuperCreature is not { IsCompleted: true })
        {
            return;
        }

        // Must be set before CloseRoom, because both it and Restore branch on this choice.
        superCreatureToPlay = creature;

        // The level that the rooms were entered from, a won one maybe, makes way for the creature's own; its trip ends here.
        LevelManager.IsCurrentLevelNeedDestroyAfterCreatureRoom = false;
        OnSuperCreatureChoose?.Invoke(creature);
        // The callback runs near the end of Restore, so the level is made only when the room is
        // off and the camera is back under control.
        CloseRoom(() => LevelManager.Instance.DestroyAndCreateLevel(
            isImmediate: true, isNeedRecreate: true, isNeedShowEvolutionTransition: false, isNeedTrackEvent: true));
    }

    private void Window_OnBackButtonPress() => CloseRoom();

    private void Window_OnLeftScrollButtonPress() => scrollGroup.TryScroll(-1);

    private void Window_OnRightScrollButtonPress() => scrollGroup.TryScroll(1);

    /// <summary>
    /// Toggles the close look. The first press stops scrolling and moves the camera to the close
    /// point; the second allows scrolling and moves it back.
    /// </summary>
    private void Window_OnLoupePress()
    {
        // Stopping the running move lets a quick second press turn the camera round from wherever
        // it is.
        Tweens.Kill(moveCameraAnimationId);
        bool wasClose = isCameraCloseNow;
        scrollGroup.CanScroll(wasClose);
        isCameraCloseNow = !wasClose;
        var target = wasClose ? cameraPoint : closeLookTransformPoint;
        var camera = MainCamera.Transform;
        closeLoookCameraMoveAnimatioin.Setup(camera.TweenPosition(target.Position, closeLoookCameraMoveAnimatioin.duration), moveCameraAnimationId);
        closeLoookCameraRotationAnimatioin.Setup(camera.TweenRotation(target.Rotation, closeLoookCameraRotationAnimatioin.duration), moveCameraAnimationId);
    }

    /// <summary>
    /// Taken here because during a visit the camera has the room's field of view.
    /// </summary>
    private void Level_OnStart() => normalFov = MainCamera.FieldOfView;

    /// <summary>
    /// Any claimed reward ends the choice, whatever the window or amount, so the next closing goes
    /// on with the ordinary game.
    /// </summary>
    private void EndLevelWindow_OnClaimClicked(WindowType windowType, int coinsCount, bool isAdsDnkClicked) => superCreatureToPlay = null;

    private void ScrollGroup_OnElementChange(SuperCreatureGroupPlaceholder placeholder)
    {
        // Stored before the event goes out, so later scroll steps already work with the new
        // portal.
        currentPlaceholder = placeholder;
        OnSuperCreatureChange?.Invoke(placeholder.SuperCreature);
    }

    private void ScrollGroup_OnScrollElements() => miniWorldsGroup.UpdateCurrentWorld(currentPlaceholder);

    private void ScrollGroup_OnElementSetuped(SuperCreatureGroupPlaceholder placeholder) => miniWorldsGroup.LockAnotherWorlds(placeholder);

    private void ScrollGroup_OnLeftLimitReached() => OnLeftLimit?.Invoke();

    private void ScrollGroup_OnRightLimitReached() => OnRightLimit?.Invoke();
}
