using FinToFur.Content.Art.Interface;
using FinToFur.Game.Core.Touches;

namespace FinToFur.Content.Scenes;

/// <summary>The scene that the game is played in.</summary>
internal static class GameScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("EventSystem") { new EventSystem().As(out var eventSystem) },
        new SceneObject("TouchManager") { new TouchManager { mainEventSystem = eventSystem } },
        SeaShow.Build(),
        Elements.ScreenCanvas("Interface", sortingOrder: 0, Controls.FloatingJoystick()),
    ];
}
