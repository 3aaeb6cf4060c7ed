using FinToFur.Content.Windows;
using FinToFur.Game.Meta.Cutscenes;

namespace FinToFur.Content.Scenes.Managers;

/// <summary>The controller of cutscenes. It is a root of its own, because it outlives its scene.</summary>
internal static class SceneChanges
{
    public static SceneObject Build() => new(nameof(CutsceneController)) { new CutsceneController { fadeInCanvasPrefab = FadeLayouts.In } };
}
