using FinToFur.Game.Meta.Previews;

namespace FinToFur.Content.Stages.Previews;

/// <summary>Puts the preview scenes of the stages into the catalog, in both looks, each with its still picture.</summary>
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

        return catalog;
    }
}
