using FinToFur.Content.Stages;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

/// <summary>Every copy runs its recipe again; what the recipe makes must not pile up in the engine's cache of prototypes.</summary>
public sealed class PrototypeCacheTests : IDisposable
{
    private readonly Headless game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_copy_of_any_tile_adds_no_prototype() =>
        AssertNoneGrows(Campaign.Stages.SelectMany(stage => stage.Tiles.Paths.Concat(stage.Tiles.ReplayPaths)).Distinct(), TilePools.Load);

    /// <summary>A level's creatures are pooled by template, so one that made new kinds each time would fill a new pool each time.</summary>
    [Fact]
    public void A_second_copy_of_any_level_adds_no_prototype() =>
        AssertNoneGrows(Campaign.Stages.SelectMany(stage => stage.LevelPaths), path => Resources.Load<CreatureChunk>(path)!);

    private void AssertNoneGrows(IEnumerable<string> paths, Func<string, EngineObject> load)
    {
        List<string> grown = [];
        foreach (var path in paths)
        {
            var template = load(path);
            template.Instantiate().GetSceneObject().Destroy();
            int before = game.Engine.Assets.Prototypes.Count;
            template.Instantiate().GetSceneObject().Destroy();
            if (game.Engine.Assets.Prototypes.Count != before)
            {
                grown.Add($"{path}: {string.Join(", ", game.Engine.Assets.Prototypes.Skip(before).Select(prototype => prototype.Name))}");
            }
        }

        Assert.True(grown.Count == 0, string.Join(Environment.NewLine, grown));
    }
}
