using FinToFur.Content.Creatures.Supers;
using FinToFur.Game.Meta.Previews;

namespace FinToFur.Content.Stages.Previews;

/// <summary>
/// Puts the preview scenes of the stages into the catalog, in both looks, each with its still picture; and one for each super
/// creature.
/// </summary>
internal static class PreviewCatalog
{
    public static Catalog AddPreviews(this Catalog catalog, IEnumerable<Stage> stages)
    {
        catalog.Add(nameof(Darkroom), () => new Darkroom());
        foreach (var scene in stages.SelectMany(stage => new PreviewRecipe[] { new(stage, isReplay: false), new(stage, isReplay: true) }))
        {
            string stillPath = PreviewStateImage.StaticTexturePath(scene.SceneName);
            catalog.AddScene(scene.SceneName, scene.BuildScene);
            catalog.Add(stillPath, () => Resources.Load<Darkroom>(nameof(Darkroom))!.Order(scene));
        }

        // A super creature's is only ever shown live, when it has just been made whole.
        foreach (var creature in SuperCreatures.All)
        {
            var scene = new PreviewRecipe(creature.Home, isReplay: false, creature);
            catalog.AddScene(scene.SceneName, scene.BuildScene);
        }

        return catalog;
    }
}
