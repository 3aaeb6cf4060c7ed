/*
 * Builds the one Level object that chunks are played in. The systems for completion, aim and
 * contacts sit beside the Level as components and are also handed to it in a list, while the
 * player's position system goes into a field of its own. The light here is a daytime default;
 * chunks from LevelChunks override it with their own biome's.
 */
using FinToFur.Content.Art.World;
using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Scenes.Managers;
using FinToFur.Content.Windows;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Levels.Finishes;
using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>What all levels share. A level's chunk brings the rest, and may override the defaults.</summary>
internal static class LevelTemplate
{
    /// <summary>
    /// The systems come before the Level, since its initialiser reads the variables that they fill.
    /// </summary>
    public static Template<Level> Template { get; } = new(() => new SceneObject("Level")
    {
        new CheckCompleteLevelComponentSystem().As(out var completion),
        new AimObjectComponentSystem().As(out var aim),
        new PlayerCollisionsComponentSystem().As(out var contacts),
        new PlayerPositionSystem().As(out var playerPosition),
        new Level
        {
            levelComponentSystems = [completion, aim, contacts],
            defaultPlayerPosition = playerPosition,
            fieldPrefab = Occlusion.Field,
            scoreCanvasPrefab = ScoreLayouts.Counter,
            coinsScoreCanvasPrefab = ScoreLayouts.Coins,
            defaultScoreCanvasOffsetLocation = new(ScoreLayouts.Offset, new(Viewpoint.PITCH, 0, 0), Vector3.One),
            defaultCameraOffset = CameraRig.Offset,
            defaultCameraFovMultiplier = 1,
            defaultLightPrefab = Atmosphere.Of(Shallows.Day).Light,
            damageEffectInfo = new() { amountOfFlashes = 4, durationOfFlash = 0.11f },
        },
    });
}
