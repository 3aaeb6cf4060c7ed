/*
 * Builds three sibling objects: the game manager, the level manager with its chunk generator, and
 * the transition between stages. Each part is made before the part that needs it: the chunk holder
 * gives its transform to the generator, and the generator goes to the level manager. The
 * transition takes its effects from the campaign's stages, so a stage added there gets its entry
 * without a change here.
 */
using FinToFur.Content.Stages;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Content.Scenes.Managers;

/// <summary>The managers that lead from one level to the next.</summary>
internal static class Flow
{
    public const int LEVELS_BEFORE_RATE_US = 5;

    public static SceneObject Build() => new("Flow")
    {
        new SceneObject("GameManager") { new GameManager { minLevelsForRateUs = LEVELS_BEFORE_RATE_US } },
        new SceneObject("LevelManager")
        {
            new SceneObject("Chunks").As(out var chunks),
            new LevelByChunkGenerator { chunksTransform = chunks.Transform }.As(out var builder),
            new LevelManager
            {
                levelByChunkGenerator = builder,
                generator = Resources.Load<CustomGenerator>(nameof(CustomGenerator))!,
                levelInfoByType = UsualLevelInfoByType.Instance!,
            },
        },
        new SceneObject("LevelTransition")
        {
            new LevelTransitionController
            {
                // The scaling lasts two half swaps and so follows Finales.HALF_SWAP_SECONDS, while
                // the two times here are fixed. In stageToEffect each stage needs a State of its
                // own, because ToDictionary throws on a repeated key.
                delayBeforeTransformation = 0.15f,
                transitionDuration = 0.9f,
                scaleAnimationInfo = new() { duration = 2 * Finales.HALF_SWAP_SECONDS },
                shrinkCurve = Curve.Anticipate,
                growCurve = Curve.Overshoot,
                stageToEffect = Campaign.Stages.ToDictionary(stage => stage.State, stage => stage.Finale.Burst.Prototype),
            },
        },
    };
}
