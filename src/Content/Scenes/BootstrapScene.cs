using FinToFur.Game.Core.Startup;

namespace FinToFur.Content.Scenes;

/// <summary>The first scene: nothing but the splash, so that it is on screen at once.</summary>
internal static class BootstrapScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("SplashScreenController") { new SplashScreenController() },
    ];
}
