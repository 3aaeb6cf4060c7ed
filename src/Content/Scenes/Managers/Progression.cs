/*
 * Builds the managers of lasting progress and fills them from the campaign's list of stages. That
 * list is read twice: Entry turns each stage into its unlocking data, and GoldenMissions.Of gives
 * its missions, both keyed by the stage's State. One GameMetaInfo is fetched at the start and
 * shared by the bonus levels, the key spawner and the chest room. The chest room also takes a copy
 * of Prizes, the table of chest rewards.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Scenes.Rooms;
using FinToFur.Content.Stages;
using FinToFur.Content.Stages.Cutscenes;
using FinToFur.Content.Stages.Previews;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Content.Windows;
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Keys;
using FinToFur.Game.Meta.Missions;

namespace FinToFur.Content.Scenes.Managers;

/// <summary>The managers of what lasts beyond a level: stages, bonus levels, missions, keys and rooms.</summary>
internal static class Progression
{
    /// <summary>The chest room is built high above the level, out of sight of anything in it.</summary>
    private const float ROOM_HEIGHT = 600;

    /// <summary>
    /// Stages must differ in State, because ToDictionary throws on a repeated key. Their order
    /// matters too: Select passes each stage's position to Entry, which opens the first one.
    /// </summary>
    public static SceneObject Build()
    {
        // The mark after Instance only quiets the compiler and checks nothing at run time, so the
        // instance has to exist before Build is called.
        var meta = GameMetaInfo.Instance!;
        return new SceneObject(nameof(Progression))
        {
            new NewLevelsAbTests(),
            new EvolutionStateManager { evolutionStateInfos = new(Campaign.Stages.Select(Entry)) },
            new BonusLevelController { gameMeta = meta },
            new MissionManager
            {
                stageToMissions = Campaign.Stages.ToDictionary(stage => stage.State, GoldenMissions.Of),
                showAnnounceUiDelay = 1,
                delayToHideDnaBar = 0.8f,
                barYOffset = CurrencyBars.BELOW_CORNER_BUTTON,
            },
            new ChestKeySpawner
            {
                gameMeta = meta,
                chestKeyPrefab = ChestKeys.InLevel.Prototype,
                updatePlayerPositionTime = 0.5f,
                showHideAnimation = new() { duration = 0.35f, curve = Curve.Overshoot },
                showEffectPrefab = Treasure.KeyPickUp.Prototype,
                locationInKeyBar = new(Vector3.Zero, new(0, 0, -30), new Vector3(0.35f)),
                moveKeyAnimationInfo = new() { delay = 0.15f, duration = 0.7f, curve = Curve.EaseInOut },
                defaultKeyZoneInfo = KeyZone,
            },
            new SceneObject("ChestRoom") { ChestRoom(meta) }.At(0, ROOM_HEIGHT, 0),
        };
    }

    /// <summary>
    /// The big prize is likely by the third chest of a visit and certain by the ninth: the chances that it has not come
    /// by then are 0.8 · 0.7 · 0.55 ≈ 0.31 and 0.
    /// </summary>
    public static ChestRoomController.InputInfoAboutChestReward Prizes { get; } = new()
    {
        minCoins = 10,
        maxCoins = 60,
        extraCoins = 300,
        coinsStep = 10,
        bestPrizeChances = [20, 30, 45, 50, 60, 70, 80, 90, 100],
        dnaRewardChance = [25, 25, 25, 25, 25, 25, 25, 25, 25],
        dnaCount = 3,
    };

    /// <summary>A few strides ahead of the player, within a wide sector of his heading.</summary>
    private static KeyZoneSpawnInfo KeyZone => new()
    {
        innerSphereRadius = 5,
        outerSphereRadius = 10,
        innerAngle = 35,
        scale = new Vector3(1.2f),
        yPositionOffset = 0,
        yPositionOffsetForPregeneratedPoint = 0,
    };

    /// <summary>
    /// The empty with-expression gives the controller its own copy of Prizes, so setting a number
    /// on that copy leaves the shared table alone. The copy is shallow: the lists of chances in it
    /// are the same objects as in Prizes, and a change inside them would show in both.
    /// </summary>
    private static ChestRoomController ChestRoom(GameMetaInfo meta) => new()
    {
        gameMeta = meta,
        chestRoomInfoPrefab = ChestRoomSet.Template.Prototype,
        newCameraFov = 50,
        chestJumpActivateDelay = 1.6f,
        betweenChestsJumpDelay = 0.09f,
        inputInfoForReward = Prizes with { },
        delayBeforeStartFlyAnimations = 0.25f,
    };

    /// <summary>
    /// Select supplies the index, so the stage's place in the campaign decides whether it starts
    /// open: index 0 gives true, while index 1 and above give false and leave the stage with its
    /// DnaPrice as the count for opening. The two preview scene names come from the same stage and
    /// differ only by isReplay. Cutscenes come as a set looked up by the previous state, along with
    /// a usual one for this stage.
    /// </summary>
    private static KeyValuePair<EvolutionState, EvolutionStateInfo> Entry(Stage stage, int index) => new(stage.State, new()
    {
        isOpened = index == 0,
        dnkCountForOpen = stage.DnaPrice,
        stateNameKey = stage.NameKey,
        previewStateSceneName = PreviewRecipe.NameOf(stage, isReplay: false),
        replyPreviewStateSceneName = PreviewRecipe.NameOf(stage, isReplay: true),
        nextUnlockStateWinWindowImage = WinLayout.NextStagePicture(stage.Icon),
        evolutionStateProgressBarIconImage = Portraits.Badge(stage.Icon),
        cutsceneNameByPreviousEvolutionState = CutsceneList.OfCampaign.Into(stage),
        evoluteToStateCutsceneName = CutsceneList.OfCampaign.UsualInto(stage),
    });
}
