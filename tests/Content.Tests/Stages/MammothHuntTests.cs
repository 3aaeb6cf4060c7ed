/*
 * Plays the hunter stage up to and through the mammoth hunt. One test compares the enemies before
 * and after the hunt begins, to show that its herd was built beforehand; the other restarts a hunt
 * with a wounded mammoth and then wins it. Mammoth and IsWounded look up the live target each
 * time, so they also work after the restart.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public sealed class MammothHuntTests
{
    /// <summary>
    /// Gives null while no pregenerated tile holds a target, and throws if there are two.
    /// </summary>
    private static EnemyCreature? Mammoth =>
        TerrainGenerator.Instance.PregeneratedGroundChunks.SelectMany(tile => tile.PlacedEnemies).SingleOrDefault(enemy => enemy.IsAim);

    /// <summary>Every enemy there is, out or waiting in a pool.</summary>
    private static IEnumerable<EnemyCreature> Enemies(Headless game) =>
        game.Engine.Scenes.Roots.SelectMany(root => root.GetAllInChildren<EnemyCreature>(includeInactive: true));

    /// <summary>
    /// False when there is no mammoth, when it is dead and when it is unhurt, so the wait ends in
    /// the middle of a fight.
    /// </summary>
    private static bool IsWounded => Mammoth is { Creature: { Health: > 0 } body } && body.Health < body.MaxHealth;

    /// <summary>The hunt's herds stand thicker than the level's before, and would all be built as it begins, in play.</summary>
    [Fact]
    public void The_herds_of_the_hunt_are_built_with_the_stage_not_as_the_hunt_begins()
    {
        using var game = Headless.AtStage(EvolutionState.Hunter, 2);
        game.Bot.PlayUntil(() => game.CanSteer);
        // Enemies is lazy, so the set fixes who existed before the hunt.
        var earlier = Enemies(game).ToHashSet();

        game.Bot.FinishLevel();
        game.Bot.PlayUntil(() => game.CanSteer && Mammoth != null);

        var herd = Resources.Load<CreatureChunk>("Levels/Hunter3")!.GenerationInfo;
        // A copy is named after its template.
        string copy = $"{herd.enemyPrefab!.Name}(";
        // The bracket in the prefix keeps out templates whose longer names merely begin the same
        // way.
        int built = Enemies(game).Count(enemy => !earlier.Contains(enemy) && enemy.Name.StartsWith(copy, StringComparison.Ordinal));
        Assert.True(built == 0, $"{built} of the hunt's {herd.amountOfPregeneratedCreatures} beasts were built as it began.");
    }

    [Fact]
    public void The_mammoths_fall_wins_the_level_also_after_a_restart()
    {
        using var game = Headless.AtStage(EvolutionState.Hunter, 3);
        game.Bot.PlayUntil(() => IsWounded);

        WindowManager.Instance.Canvas.GetInChildren<GameWindow>()!.RestartButton_OnClick();
        game.Run(3);
        bool isWon = false;
        // Subscribed only after the restart, so nothing before it can count as the win.
        LevelManager.OnLevelEnded += _ => isWon = true;
        // The restart must bring the mammoth back as a live target, or the level could not be won.
        Assert.True(Mammoth!.IsActiveEnemy);
        game.Bot.PlayUntil(() => isWon);

        Assert.False(Mammoth.IsActiveEnemy);
    }
}
