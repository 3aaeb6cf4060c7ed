using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public sealed class MammothHuntTests
{
    private static EnemyCreature? Mammoth =>
        TerrainGenerator.Instance.PregeneratedGroundChunks.SelectMany(tile => tile.PlacedEnemies).SingleOrDefault(enemy => enemy.IsAim);

    private static bool IsWounded => Mammoth is { Creature: { Health: > 0 } body } && body.Health < body.MaxHealth;

    [Fact]
    public void The_mammoths_fall_wins_the_level_also_after_a_restart()
    {
        using var game = Headless.AtStage(EvolutionState.Hunter, 3);
        game.Bot.PlayUntil(() => IsWounded);

        WindowManager.Instance.Canvas.GetInChildren<GameWindow>()!.RestartButton_OnClick();
        game.Run(3);
        bool isWon = false;
        LevelManager.OnLevelEnded += _ => isWon = true;
        Assert.True(Mammoth!.IsActiveEnemy);
        game.Bot.PlayUntil(() => isWon);

        Assert.False(Mammoth.IsActiveEnemy);
    }
}
