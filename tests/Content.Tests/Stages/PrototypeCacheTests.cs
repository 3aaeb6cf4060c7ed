using FinToFur.Content.Stages;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

/// <summary>Every copy runs its recipe again; what the recipe makes must not pile up in the engine's cache of prototypes.</summary>
public sealed class PrototypeCacheTests : IDisposable
{
    private readonly Headless game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_copy_of_any_tile_adds_no_prototype()
    {
        List<string> grown = [];
        foreach (var path in Campaign.Stages.SelectMany(stage => stage.Tiles.Paths.Concat(stage.Tiles.ReplayPaths)).Distinct())
        {
            var template = TilePools.Load(path);
            template.Instantiate().SceneObject.Destroy();
            int before = game.Engine.Assets.Prototypes.Count;
            template.Instantiate().SceneObject.Destroy();
            if (game.Engine.Assets.Prototypes.Count != before)
            {
                grown.Add($"{path}: {string.Join(", ", game.Engine.Assets.Prototypes.Skip(before).Select(prototype => prototype.Name))}");
            }
        }

        Assert.Empty(grown);
    }
}
