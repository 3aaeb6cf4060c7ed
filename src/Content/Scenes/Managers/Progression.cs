using FinToFur.Content.Art.Interface;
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
using FinToFur.Game.Meta.Museum;

namespace FinToFur.Content.Scenes.Managers;

/// <summary>The managers of what lasts beyond a level: stages, bonus levels, missions, keys and rooms.</summary>
internal static class Progression
{
    public static SceneObject Build()
    {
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
                barYOffset = -CurrencyBars.SPACING,
            },
            new ChestKeySpawner { gameMeta = meta },
            new ChestRoomController(),
        };
    }

    private static KeyValuePair<EvolutionState, EvolutionStateInfo> Entry(Stage stage, int index) => new(stage.State, new()
    {
        isOpened = index == 0,
        dnkCountForOpen = stage.DnaPrice,
        stateNameKey = stage.NameKey,
        previewStateSceneName = PreviewRecipe.NameOf(stage, isReplay: false),
        replyPreviewStateSceneName = PreviewRecipe.NameOf(stage, isReplay: true),
        nextUnlockStateWinWindowImage = stage.Icon,
        evolutionStateProgressBarIconImage = Portraits.Badge(stage.Icon),
        cutsceneNameByPreviousEvolutionState = CutsceneList.OfCampaign.Into(stage),
        evoluteToStateCutsceneName = CutsceneList.OfCampaign.UsualInto(stage),
    });
}
