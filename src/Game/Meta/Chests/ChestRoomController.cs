using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Meta.Keys;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Rewards;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Looks;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.Meta.Chests;

/// <summary>
/// The keys in hand and the chest room that they open. The room is built behind a transition while the level's world is
/// put away; each key opens one chest, whose prize the table below decides; leaving puts the world back as it was and
/// goes on with the end of the level, or, when a super creature was completed, offers its own level first: to the museum
/// at that creature, or later.
/// </summary>
public sealed class ChestRoomController : Singleton<ChestRoomController>
{
    /// <summary>How far behind the room's camera its miniature world lies, out of every other view.</summary>
    public const float WORLD_DISTANCE_FROM_CAMERA = 200.0f;
    public const string IS_FIRST_KEY_WAS_PICKUPED = "is_first_key_was_pickuped";
    public const string PARTS_LOCALIZATION_KEY = "parts";

    internal GameMetaInfo gameMeta = null!;
    internal ChestRoomInfo chestRoomInfoPrefab = null!;
    internal float newCameraFov = 40;
    internal float chestJumpActivateDelay = 1.5f;
    internal float betweenChestsJumpDelay = 0.12f;
    internal InputInfoAboutChestReward inputInfoForReward = new();
    internal float delayBeforeStartFlyAnimations = 0.3f;
    internal CoinAnimation? prizeCoinAnimation;
    internal CoinAnimation? prizeDnaAnimation;
    internal CoinAnimationInfo? prizeCointAnimationInfo;
    internal CoinAnimationInfo? prizeDnaAnimationInfo;

    /// <summary>For trying the big prize: every chest holds it.</summary>
    internal bool isMovingParticleEffectFromChest;

    private int keysCount;
    private readonly HiddenObjects disableOnShow = new();
    private readonly CompletedCreatureOffer offer;
    private readonly List<Chest> chests = [];
    private readonly List<(Chest Chest, int Order)> waitingForKey = [];
    private readonly List<SceneObject> additionalContainerObjects = [];
    private int chestOpened;
    private bool isBestPrizeLooted;
    private Sequence? jumpWaveSequence;
    private SuperCreatureSavedData? currentSuperCreatureSavedData;
    private SuperCreatureMetaInfo? currentMeta;
    private RoomSuperCreature? currentRoomSuperCreature;
    private SuperCreatureMiniWorldBackground? currentBackGround;
    private ChestRoomInfo? currentChestRoom;
    private string currentCreatureName = "";
    private FogInfo? oldFog;
    private float oldFov;
    private bool isEntering;

    public static event Action? OnChestRoomEnter;

    public static event Action? OnChestRoomExit;

    public static event Action? OnChestLootedAnimationEnd;

    public static event Action<Chest>? OnChestClick;

    public static event Action<Chest>? OnChestOpen;

    public static bool IsFirstKeyWasPickUped
    {
        get => Preferences.GetFlag(IS_FIRST_KEY_WAS_PICKUPED);
        set => Preferences.SetFlag(IS_FIRST_KEY_WAS_PICKUPED, value);
    }

    /// <summary>Keys are not saved.</summary>
    public int KeysCount
    {
        get => keysCount;
        internal set => keysCount = value;
    }

    public bool IsNeedShowChestRoom => KeysCount > 0;

    /// <summary>Whether the room is built, from behind the entering transition until it is closed.</summary>
    public bool IsRoomShown => currentChestRoom.Exists();

    public int ChestCount => chests.Count;

    public IReadOnlyList<Chest> Chests => chests;

    /// <summary>The room as built, for tests.</summary>
    internal ChestRoomInfo? CurrentChestRoom => currentChestRoom;

    public ChestRoomKey? Key => currentChestRoom.Exists() ? currentChestRoom.key : null;

    /// <summary>The model, in the room's miniature world, that the big prize adds a part to; none when every one is complete.</summary>
    public RoomSuperCreature? CurrentRoomSuperCreature => currentRoomSuperCreature;

    /// <summary>The miniature world that the room's portal shows while the room is built.</summary>
    public SuperCreatureMiniWorldBackground? CurrentBackGround => currentBackGround;

    /// <summary>The words on the room's plate, as "Parts 1/4"; none while the plate is hidden or no room is built.</summary>
    public string? PlateText =>
        currentChestRoom.Exists() && currentChestRoom.plateText.Transform.Parent?.SceneObject.IsActiveSelf != false
            ? currentChestRoom.plateText.Value
            : null;

    public string CurrentCreatureName => currentCreatureName;

    public CoinAnimation? PrizeCoinAnimation => prizeCoinAnimation;

    public CoinAnimationInfo? PrizeCointAnimationInfo => prizeCointAnimationInfo;

    public CoinAnimation? PrizeDnaAnimation => prizeDnaAnimation;

    public CoinAnimationInfo? PrizeDnaAnimationInfo => prizeDnaAnimationInfo;

    public float DelayBeforeStartFlyAnimations => delayBeforeStartFlyAnimations;

    /// <summary>
    /// The creature that was completed in the room and is to be offered for play. It lasts for the one trip that it was set
    /// for, to the museum and through the creature's own level, and is gone at the next visit.
    /// </summary>
    public SuperCreatureMetaInfo? SuperCreatureMetaToShowPlayCreatureWindow { get; internal set; }

    public ChestRoomController() => offer = new(GoToCompletedCreature, LeaveCompletedCreatureForLater);

    public void Initialize(CreatureChunk chunk, Light light) => disableOnShow.Add(light.SceneObject);

    /// <summary>For the debug window: one key more, and into the room.</summary>
    public void DebugShowChestRoom()
    {
        keysCount++;
        StartChestChooseState();
    }

    public void StartChestChooseState()
    {
        if (IsRoomShown || isEntering)
        {
            return;
        }

        isEntering = true;
        var camera = CameraController.Instance;
        oldFov = camera.Camera.FieldOfView;
        oldFog = new FogInfo();
        oldFog.SetCurrentFogInfo();
        chestOpened = 0;
        isBestPrizeLooted = false;
        SuperCreatureMetaToShowPlayCreatureWindow = null;
        WindowManager.Instance.PlayTransition(BuildRoom);
    }

    /// <summary>The prize of the <paramref name="order"/>-th chest opened in a visit, counted from 1.</summary>
    internal ChestRewardInfo SetChestReward(int order)
    {
        var table = inputInfoForReward;
        float draw = Chance.Value;
        if (isMovingParticleEffectFromChest || (draw <= EntryFor(table.bestPrizeChances, order) / 100f && !isBestPrizeLooted))
        {
            isBestPrizeLooted |= !isMovingParticleEffectFromChest;
            int nextPart = currentSuperCreatureSavedData?.GetFirstInCompletedPartIndex ?? -1;
            return nextPart >= 0
                ? new() { creaturePart = CurrentRoomSuperCreature!.superCreatureParts[nextPart], isBigReward = true }
                : new() { rewardCoinsCount = Math.Max(0, table.extraCoins), isBigReward = true };
        }

        if (AbTestController.IsDnkLogicActive && Chance.Value <= EntryFor(table.dnaRewardChance, order) / 100f)
        {
            return new() { rewardDnaCount = Math.Max(0, table.dnaCount) };
        }

        int steps = table.coinsStep > 0 ? Math.Max(0, (table.maxCoins - table.minCoins) / table.coinsStep) : 0;
        int coins = table.minCoins + (table.coinsStep * Chance.Range(0, steps + 1));
        return new() { rewardCoinsCount = Math.Max(0, coins) };
    }

    protected override void Created()
    {
        ChestKeySpawner.OnKeyPickUp += ChestKeySpawner_OnKeyPickUp;
        ChestOpenWindow.OnBackButtonClicked += ChestOpenWindow_OnBackButtonClicked;
        ChestOpenWindow.OnChestLooted += ChestOpenWindow_OnChestLooted;
        ChestOpenWindow.OnGetKeyRewardWatched += ChestOpenWindow_OnGetKeyRewardWatched;
        SuperCreaturesRoomController.OnHide += SuperCreaturesRoomController_OnHide;
    }

    protected override void Destroyed()
    {
        Tweens.Kill(this);
        ChestKeySpawner.OnKeyPickUp -= ChestKeySpawner_OnKeyPickUp;
        ChestOpenWindow.OnBackButtonClicked -= ChestOpenWindow_OnBackButtonClicked;
        ChestOpenWindow.OnChestLooted -= ChestOpenWindow_OnChestLooted;
        ChestOpenWindow.OnGetKeyRewardWatched -= ChestOpenWindow_OnGetKeyRewardWatched;
        SuperCreaturesRoomController.OnHide -= SuperCreaturesRoomController_OnHide;
        offer.Forget();
    }

    // A list shorter than the chests of a visit goes on with its last entry; an empty one never gives the prize.
    private static int EntryFor(List<int> chances, int order) => chances.Count == 0 ? 0 : chances[Math.Min(order, chances.Count) - 1];

    private void BuildRoom()
    {
        isEntering = false;
        TerrainGenerator.Instance.SceneObject.SetActive(false);
        EnemySpawner.Instance.TempChangeEnabledState(false);
        currentChestRoom = chestRoomInfoPrefab.Instantiate(Transform);
        SetupNextCreature();
        ShowChestRoom();

        var windows = WindowManager.Instance;
        windows.Hide(WindowType.MenuScreen, null);
        windows.ShowWindow(WindowType.ChestScreen, new ChestWindowInfo(
            [.. chests.Select(chest => chest.Transform)], CameraController.Instance.Camera, CurrentRoomSuperCreature, currentCreatureName,
            inputInfoForReward.extraCoins));
        OnChestRoomEnter?.Invoke();
        windows.ShowValueBar(GameManager.COIN_BAR_INDEX, 0);
        if (AbTestController.IsDnkLogicActive)
        {
            windows.ShowValueBar(GameManager.DNK_BAR_INDEX, 0);
        }
    }

    private void SetupNextCreature()
    {
        currentSuperCreatureSavedData = ChestRoomMiniWorld.FirstToAssemble(gameMeta, out currentMeta);
        currentCreatureName = "";
        ChestRoomMiniWorld.Clear(currentBackGround, additionalContainerObjects);
        var room = currentChestRoom!;
        var template = currentMeta?.superCreatureRoomBackgroundPrefab ?? gameMeta.defaultMiniWorldPrefab;
        var world = ChestRoomMiniWorld.Place(room, template, Transform.Position.Y, additionalContainerObjects);
        currentBackGround = world;
        currentRoomSuperCreature = world.SuperCreature;
        room.creaturesPlaceholder.Setup(currentRoomSuperCreature);
        if (currentRoomSuperCreature != null && currentMeta != null)
        {
            currentCreatureName = currentMeta.SuperCreatureName;
        }

        UpdateCurrentMaterials();
    }

    // The creature shows the parts that are owned, and the others not yet.
    private void UpdateCurrentMaterials()
    {
        if (currentRoomSuperCreature != null)
        {
            ChestRoomMiniWorld.ShowOwnedParts(currentRoomSuperCreature);
        }
    }

    private void ShowChestRoom()
    {
        var room = currentChestRoom!;
        var camera = CameraController.Instance;
        camera.SetNewFov(newCameraFov, true);
        camera.EnabledCameraEffect(false);
        camera.IsEnabled = false;
        camera.Camera.Transform.Position = room.cameraPoint.Position;
        camera.Camera.Transform.Rotation = room.cameraPoint.Rotation;

        // The portal shows the world's picture where it falls on the screen, so the world's camera sees with the room
        // camera's eyes: the creature stands behind the portal on every screen shape, and a won part flies to where it is seen.
        currentBackGround!.Camera.FieldOfView = camera.Camera.FieldOfView;
        UpdatePlate();
        currentBackGround.CameraCull.Fog.ApplyFog();
        currentBackGround.CameraCull.LightOnCull.SceneObject.SetActive(true);
        SetupChests();
        disableOnShow.Hide();
        room.key.ResetKey();
        jumpWaveSequence!.Restart();
    }

    private void UpdatePlate()
    {
        var room = currentChestRoom!;
        var holder = room.plateText.Transform.Parent?.SceneObject ?? room.plateText.SceneObject;
        bool isShown = currentRoomSuperCreature != null && currentSuperCreatureSavedData != null;

        // The plaque goes with its words: without a creature to assemble there is nothing to count.
        holder.SetActive(isShown);
        room.plateMesh.SceneObject.SetActive(isShown);
        if (!isShown)
        {
            return;
        }

        var savedData = currentSuperCreatureSavedData!;
        room.plateText.Value =
            $"{BrondelController.GetLocalizedString(PARTS_LOCALIZATION_KEY)} {savedData.CompletedPartsCount}/{currentRoomSuperCreature!.SuperCreatureParts.Count}";
    }

    private void SetupChests()
    {
        var room = currentChestRoom!;
        chests.Clear();
        foreach (var slot in room.chestsContainers)
        {
            var chest = room.chestPrefab.Instantiate(slot);
            chest.SetupVisualChest(currentBackGround!.ChestPrefab ?? room.defaultChestVisual);
            chest.OnClick += Chest_OnClick;
            chest.OnOpen += Chest_OnOpen;
            chest.OnMoveParticleStartMoving += Chest_OnMoveParticleStartMoving;
            chest.OnMoveParticleRichedEnd += Chest_OnMoveParticleRichedEnd;
            chests.Add(chest);
        }

        chests[^1].OnJumpComplete += RestartJumps;
        SetupChances();
        jumpWaveSequence?.Kill();
        jumpWaveSequence = Tweens.Sequence().ThenWait(chestJumpActivateDelay).Then(() =>
        {
            for (int i = 0; i < chests.Count; i++)
            {
                chests[i].StartJumpAnimationInfo(i * betweenChestsJumpDelay);
            }
        }).Paused().WithId(this);
    }

    private void SetupChances() =>
        inputInfoForReward = JsonHelper.GetFromJson(AbTestController.ChestRoomPrizesInfo, inputInfoForReward);

    private void RestartJumps() => jumpWaveSequence?.Restart();

    private void Chest_OnClick(Chest chest)
    {
        if (KeysCount <= 0 || !currentChestRoom.Exists())
        {
            return;
        }

        chest.Open();
        var key = currentChestRoom.key;

        // A key still shrinking away from the last lock comes back first, so that it is seen on its way.
        if (!key.IsWhole)
        {
            key.ResetKey();
        }

        waitingForKey.Add((chest, ++chestOpened));
        key.OnKeyAnimationComplete -= Key_OnKeyAnimationComplete;
        key.OnKeyAnimationComplete += Key_OnKeyAnimationComplete;
        key.StartOpenAnimation(chest);
        keysCount--;
        jumpWaveSequence?.Pause();
        OnChestClick?.Invoke(chest);
    }

    // Every chest that sent for the key opens when it turns, each with the prize of its own place in the visit.
    private void Key_OnKeyAnimationComplete()
    {
        var key = currentChestRoom!.key;
        key.ForgetListeners();
        var opening = waitingForKey.ToArray();
        waitingForKey.Clear();
        key.Hide();
        jumpWaveSequence?.Restart();
        foreach (var (chest, order) in opening)
        {
            chest.OpenVisual();
            chest.ChestRewardInfo = SetChestReward(order);
            if (chest.ChestRewardInfo.creaturePart != null)
            {
                currentSuperCreatureSavedData!.PartCollected(UsualSourceType.Ads, 1);
            }
            else
            {
                Book(chest.ChestRewardInfo);
            }
        }

        if (KeysCount > 0)
        {
            Tweens.Wait(key.keyScaleAnimationInfo.delay + key.keyScaleAnimationInfo.duration, ResetKeyIfShown).WithId(this);
        }
    }

    // The coins or DNA are saved in the frame in which the key turns, so that a game lost while the label pays them out
    // keeps all of them; the label's flight only counts them into the bar.
    private static void Book(ChestRewardInfo prize)
    {
        var windows = WindowManager.Instance;
        if (prize.rewardDnaCount > 0)
        {
            ProgressManager.DnkCount += prize.rewardDnaCount;
            windows.ExpectOnBar(GameManager.DNK_BAR_INDEX, prize.rewardDnaCount);
        }
        else
        {
            ProgressManager.CoinsCount += prize.rewardCoinsCount;
            windows.ExpectOnBar(GameManager.COIN_BAR_INDEX, prize.rewardCoinsCount);
        }
    }

    private void ResetKeyIfShown()
    {
        if (currentChestRoom.Exists() && KeysCount > 0)
        {
            currentChestRoom.key.ResetKey();
        }
    }

    private void Chest_OnOpen(Chest chest) => OnChestOpen?.Invoke(chest);

    // The part flies to where it is seen through the portal.
    private void Chest_OnMoveParticleStartMoving(Chest chest)
    {
        if (chest.ChestRewardInfo.creaturePart is not { } part || !currentBackGround.Exists() || !currentChestRoom.Exists())
        {
            return;
        }

        chest.SetupSuperCreatureEndPoint(ChestRoomMiniWorld.WhereSeen(currentBackGround, currentChestRoom, part.sphereCenter.Position));
    }

    private void Chest_OnMoveParticleRichedEnd(Chest chest)
    {
        var creature = currentRoomSuperCreature;
        if (creature.Exists() && creature.ShowPart(chest.ChestRewardInfo.creaturePart))
        {
            void Revealed()
            {
                creature.OnClippingEnd -= Revealed;
                if (currentChestRoom.Exists())
                {
                    UpdatePlate();
                }

                OnChestLootedAnimationEnd?.Invoke();
            }

            creature.OnClippingEnd += Revealed;
            return;
        }

        OnChestLootedAnimationEnd?.Invoke();
    }

    private void ChestKeySpawner_OnKeyPickUp()
    {
        keysCount++;
        IsFirstKeyWasPickUped = true;
    }

    private void ChestOpenWindow_OnChestLooted(Chest chest) => OnChestLootedAnimationEnd?.Invoke();

    private void ChestOpenWindow_OnGetKeyRewardWatched()
    {
        keysCount++;
        currentChestRoom?.key.ResetKey();
    }

    private void ChestOpenWindow_OnBackButtonClicked()
    {
        var windows = WindowManager.Instance;
        windows.HideAllValueBars(false);
        if (currentSuperCreatureSavedData is { } savedData)
        {
            SuperCreatureStorage.SaveSuperCreatureData(savedData);
        }

        windows.Hide(WindowType.ChestScreen, () =>
        {
            // The record decides, not the model: a part won just before leaving may still be on its way to the creature.
            if (currentMeta != null && currentSuperCreatureSavedData is { IsCollected: true })
            {
                OfferCompletedCreature(currentMeta);
            }
            else
            {
                windows.PlayTransition(CloseChestRoom);
            }
        });
    }

    // A creature made whole here is offered for play before anything else.
    private void OfferCompletedCreature(SuperCreatureMetaInfo completed)
    {
        SuperCreatureMetaToShowPlayCreatureWindow = completed;
        offer.Show(completed);
    }

    // The museum takes over behind its own transition, closes this room under it, and goes on with the game when it closes.
    private void GoToCompletedCreature()
    {
        var completed = SuperCreatureMetaToShowPlayCreatureWindow!;
        SuperCreaturesRoomController.Instance.ShowRoom(gameMeta.GetCreatureMetaInfoIndex(completed.creature.state), CloseChestRoom);
    }

    // Not now: the offer ends here and the level's end goes on as after any other visit.
    private void LeaveCompletedCreatureForLater()
    {
        SuperCreatureMetaToShowPlayCreatureWindow = null;
        WindowManager.Instance.PlayTransition(CloseChestRoom);
    }

    // The trip to the museum ends when it closes, unless the creature is now to play its own level.
    private void SuperCreaturesRoomController_OnHide()
    {
        if (!SuperCreaturesRoomController.Instance.IsSuperCreatureChosen)
        {
            SuperCreatureMetaToShowPlayCreatureWindow = null;
        }
    }

    private void CloseChestRoom()
    {
        // The world draws with fog of its own and leaves it off, so it is put away before the level's fog comes back.
        if (currentBackGround.Exists())
        {
            currentBackGround.CameraCull.EnableRender(false, false);
            currentBackGround.SceneObject.SetActive(false);
        }

        oldFog?.ApplyFog();
        TerrainGenerator.Instance.SceneObject.SetActive(true);
        EnemySpawner.Instance.TempChangeEnabledState(true);
        Tweens.Kill(this);
        jumpWaveSequence = null;
        waitingForKey.Clear();
        chests.Clear();
        if (currentChestRoom.Exists())
        {
            currentChestRoom.SceneObject.Destroy();
        }

        currentChestRoom = null;
        currentBackGround = null;
        currentRoomSuperCreature = null;
        additionalContainerObjects.Clear();
        disableOnShow.Restore();
        var camera = CameraController.Instance;
        camera.IsEnabled = true;
        if (SuperCreatureMetaToShowPlayCreatureWindow == null)
        {
            // This trip ends here; a later visit to the museum must not take the level's end for its own.
            LevelManager.IsCurrentLevelNeedDestroyAfterCreatureRoom = false;
            GameManager.Instance.CheckOnEvolutionPopupsOnEndLevel(out _, isNeedShowAfterHideMenuWindow: false);
        }

        camera.EnabledCameraEffect(true);
        BrondelController.ShowInterstitial(BrondelApp.AD_INTERSTITIAL_CLOSE_CHEST_ROOM);
        camera.SnapToPlayer(false);
        camera.Camera.FieldOfView = oldFov;
        OnChestRoomExit?.Invoke();
    }

    /// <summary>The prize table. Its JSON is the form of the remote value.</summary>
    public sealed record InputInfoAboutChestReward
    {
        internal int minCoins = 10;
        internal int maxCoins = 50;
        internal int extraCoins = 300;
        internal int coinsStep = 10;

        /// <summary>Percent, for the first, second, ... chest opened in a visit.</summary>
        internal List<int> bestPrizeChances = [];

        /// <summary>Percent, for the first, second, ... chest opened in a visit.</summary>
        internal List<int> dnaRewardChance = [];
        internal int dnaCount = 5;
    }
}
