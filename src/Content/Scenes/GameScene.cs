using FinToFur.Content.Rooms;
using FinToFur.Content.Scenes.Managers;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Ticks;
using FinToFur.Game.Core.Touches;

namespace FinToFur.Content.Scenes;

/// <summary>The scene that the game is played in. It holds only managers; the game manager has the first level made.</summary>
internal static class GameScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("EventSystem") { new EventSystem().As(out var eventSystem) },
        new SceneObject("TouchManager") { new TouchManager { mainEventSystem = eventSystem } },
        new SceneObject("UpdateManager") { new UpdateManager() },
        WindowManagers.Build(new RawImage().As(out var overlay)),
        CameraRig.Build().Holding(OverlayRig.Build(overlay)),
        Grounds.Build(),
        Spawning.Build(),
        SceneChanges.Build(),
        Progression.Build(),
        MuseumRoom.Build(GameMetaInfo.Instance!),
        Flow.Build(),
        Feedback.Build(),
    ];
}
