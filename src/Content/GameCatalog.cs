using FinToFur.Content.Scenes;
using FinToFur.Content.Wardrobe;
using FinToFur.Content.Stages;
using FinToFur.Content.Stages.Cutscenes;
using FinToFur.Content.Windows;
using FinToFur.Game.Core.Startup;
using FinToFur.Game.Meta.Skins;

namespace FinToFur.Content;

/// <summary>Everything that the rules load by name. The scenes stand in the order of their build indices.</summary>
internal static class GameCatalog
{
    public static Catalog Build() => new Catalog()
        .AddScene("Bootstrap", BootstrapScene.Build)
        .AddScene(GameScenes.GAME_NAME, GameScene.Build)
        .AddScenes(CutsceneList.OfCampaign.Scenes)
        .Add(SplashScreenController.SPLASH_SCREEN_PATH, SplashLayout.Template)
        .Add(nameof(FillingSettings), FishSkins.Settings)
        .AddStages(Campaign.Stages);
}
