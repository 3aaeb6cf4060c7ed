/*
 * Registers levels, tile sets and the assets that list them under their resource paths. Levels and
 * tiles of the stages go in first, then those of the super creatures, and last the list assets,
 * whose factories load the levels back by path. A path used here must therefore match the one
 * under which the level was added.
 */
using FinToFur.Content.Configurations;
using FinToFur.Content.Creatures.Supers;
using FinToFur.Content.Rooms;
using FinToFur.Content.Stages.Previews;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Meta.Keys;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Content.Stages;

/// <summary>Puts what the stages bring into the catalog: their levels, their tiles, and the assets that list them.</summary>
internal static class StageCatalog
{
    private const int FIRST_MUSEUM_LEVEL = 4;

    public static Catalog AddStages(this Catalog catalog, IReadOnlyList<Stage> stages)
    {
        foreach (var stage in stages)
        {
            // Level numbers start at 1 and the list at 0, hence the number - 1 below.
            for (int number = 1; number <= stage.Levels.Count; number++)
            {
                catalog.Add(stage.PathOfLevel(number), LevelChunks.Of(stage, number));
                // Matches only a level with a Delivery or an Aim, as Preset is null without them.
                if (stage.Levels[number - 1] is { Preset: { } preset } level)
                {
                    // The preset joins the tiles of the twisted stage, because a level's Twist may
                    // swap the stage's own set for another.
                    level.Twist(stage).Tiles.AddPreset(catalog, preset);
                }
            }
        }

        // Levels that leave the tiles alone share one set, and Distinct keeps it from being added
        // once per level.
        foreach (var tiles in stages.SelectMany(stage => stage.Levels.Select(level => level.Twist(stage).Tiles)).Distinct())
        {
            tiles.AddTo(catalog);
        }

        foreach (var creature in SuperCreatureLevels.Playable)
        {
            catalog.Add(SuperCreatureLevels.PathOf(creature), SuperCreatureLevels.Of(creature));
            // The var pattern always matches and merely names the result; the reference check is
            // the real test, and it passes over a creature that uses its home's own tiles.
            if (SuperCreatureLevels.TilesOf(creature) is var tiles && !ReferenceEquals(tiles, creature.Home.Tiles))
            {
                tiles.AddTo(catalog);
            }
        }

        var lists = new LevelLists(stages);
        // The loads sit inside lambdas, so they can wait until the levels are in the catalog.
        // Stages must not be empty, as the first one's last level serves as the test chunk, and no
        // two may share a State, or ToDictionary throws.
        return catalog
            .AddPreviews(stages)
            .Add(nameof(CustomGenerator), () => new CustomGenerator
            {
                pregeneratedChunksPaths = [.. stages.SelectMany(LevelsOf)],
                testCreatureChunk = LevelsOf(stages[0])[^1],
                superCreaturesChunks = [.. SuperCreatureLevels.Playable.Select(creature => Load(SuperCreatureLevels.PathOf(creature)))],
            })
            .Add(nameof(UsualLevelInfoByType), () => new UsualLevelInfoByType
            {
                baseLevel = LevelTemplate.Template.Prototype,
                evolutionBranches = lists.BranchesOf(Campaign.Branches),
                defaultChunksByState = stages.ToDictionary(
                    stage => stage.State,
                    stage => new Chunks { chunks = [.. LevelsOf(stage)], bonusLevelIndex = Stage.BONUS_AFTER_LEVEL }),
            })
            .Add(nameof(GameMetaInfo), () => new GameMetaInfo
            {
                chunksWithBonusLevelId = lists.LevelsBeforeBonus,
                bonusLevelInfoByStages = [.. stages.Select(BonusLevels.Of)],
                chunksWithKey = [.. stages.Select(stage => new KeySpawnInfoByLevel { chunk = Load(stage.PathOfLevel(Stage.KEY_LEVEL)) })],
                minimumMuseumLevel = FIRST_MUSEUM_LEVEL,
                superCreaturesInfos = [.. SuperCreatures.All.Select(creature =>
                    SuperCreatureLevels.MetaOf(creature, MiniWorlds.Of(creature).Prototype))],
                defaultMiniWorldPrefab = MiniWorlds.Empty.Prototype,
            });
    }

    /// <summary>
    /// Keeps the order of the level numbers, on which bonusLevelIndex and the [^1] above rely.
    /// </summary>
    private static List<CreatureChunk> LevelsOf(Stage stage) => [.. stage.LevelPaths.Select(Load)];

    private static CreatureChunk Load(string path) => Resources.Load<CreatureChunk>(path)!;
}
