using FinToFur.Content.Stages.Recipes.Deliveries;
using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Meta.Missions;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The recipe from a stage's description to the chunk of one of its levels.</summary>
internal static class LevelChunks
{
    public static Template<CreatureChunk> Of(Stage stage, int number)
    {
        var level = stage.Levels[number - 1];
        return new(() => Build(stage.NameOfLevel(number), level.Twist(stage), level));
    }

    private static SceneObject Build(string name, Stage stage, StageLevel level)
    {
        var delivery = level.Delivery;
        stage = delivery?.Laden(stage) ?? stage;
        var sky = Atmosphere.Of(stage.Tiles.Biome);
        var spawns = stage.Spawns with { Hunters = level.Hunters };
        var chunk = new CreatureChunk
        {
            stage = stage.State,
            creaturesEatenForWin = level.Target,
            dnkCountForCompleteLevel = level.DnaPay,
            playerCreaturePrefab = stage.Player.Template.Root.Get<Creature>()!,
            generationInfo = spawns.ToInfo(stage.Food[0].Template.Prototype, stage.Hunter?.Template.Prototype),
            isOverridingFog = true,
            fogInfo = sky.FogInfo,
            isOverridingLighting = true,
            lightPrefab = sky.Light,
            hasCameraEffect = true,
            cameraEffect = sky.Air,
            isNeedShowFoodRule = stage.HasFoodChain,

            // A replay may follow the stage's own last level, whose ground has the other look.
            isNeedResetChunksAroundPlayer = ReferenceEquals(level, stage.Levels[0]),
        };
        var terrain = stage.Tiles.BuildTerrain(level.Preset, delivery?.Cell ?? level.Aim?.Cell ?? default);
        var root = new SceneObject(name) { chunk, terrain, stage.Contacts.Build() }
            .With(ReplayLook.Of(stage))
            .With(stage.Finale.Components());
        delivery?.SetAim(chunk);
        level.Aim?.SetAim(chunk);
        foreach (var extra in stage.Extras.Concat(level.Extras).Prepend(Variants.MixedFood(stage.Food.Skip(1))))
        {
            extra(chunk);
        }

        // A level with an aim of its own is no place for a mission.
        if (root.Get<AimObjectComponent>() is null && root.Get<MissionComponent>() is null)
        {
            root.Add(new MissionComponent());
        }

        // The chunk takes the first of a kind, so in reverse an extra's component stands in for the usual one.
        chunk.components = [.. root.Components.OfType<BaseChunkComponent>().Reverse()];
        return root;
    }
}
