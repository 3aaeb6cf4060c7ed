/*
 * Interrupts a player while a tree or a stone holds him, by a restart or by a deadly bite, and
 * checks that he ends up free. Both theories run over the same table of stages and holding states.
 * GetHeld brings the player into the state and returns where the holder stands, the test
 * interrupts, and AssertFree checks the outcome. Each case starts and disposes of its own game.
 */
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.GroundControllers;
using FinToFur.Game.World.Stones;
using FinToFur.Game.World.Trees;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

/// <summary>Trees and stones give the player back, even when his life or his level ends while they hold him.</summary>
public sealed class TakeOverTests
{
    /// <summary>
    /// The state is typed as object because trees and stones have separate enums; GetHeld tells
    /// from the enum's type which holder to look for.
    /// </summary>
    public static TheoryData<EvolutionState, object> Holds => new()
    {
        { EvolutionState.Squirrel, TreeState.Climbs },
        { EvolutionState.Squirrel, TreeState.Climbed },
        { EvolutionState.Monkey, TreeState.StartShake },
        { EvolutionState.Monkey, StoneState.JumpUp },
        { EvolutionState.Monkey, StoneState.StoneIdle },
    };

    [Theory]
    [MemberData(nameof(Holds))]
    public void A_restart_gives_a_free_player(EvolutionState stage, object state)
    {
        using var game = Headless.AtStage(stage);
        var place = GetHeld(game, state);

        // Kept from before the restart, to prove afterwards that a new player has taken his place.
        var held = game.Player;
        WindowManager.Instance.Canvas.GetInChildren<GameWindow>()!.RestartButton_OnClick();
        game.Run(3);
        game.WaitUntil(() => game.CanSteer);
        var start = game.Player.Transform.Position;
        Assert.InRange(Vector3.Distance(start, place), 0.5f, 4);
        // Steering away from the holder keeps the new player from being caught again. The lower
        // bound of 0.5 just above also keeps this vector from being zero, which could not be
        // normalised.
        game.Bot.Steer((start - place).Normalized().Xz());
        game.Step(3);

        Assert.NotSame(held, game.Player);
        AssertFree(game);
        game.WaitUntil(() => Vector3.Distance(start, game.Player.Transform.Position) > 0.5f, seconds: 1);
    }

    [Theory]
    [MemberData(nameof(Holds))]
    public void A_deadly_bite_kills_only_on_the_ground_and_leaves_nobody_stuck(EvolutionState stage, object state)
    {
        using var game = Headless.AtStage(stage);
        GetHeld(game, state);
        // Read before the bite, because it decides what to expect: a hidden player survives with
        // no restart, a visible one dies and causes exactly one.
        bool isHidden = game.Player.IsInvisible;
        int restarts = 0;
        Level.OnRestart += () => restarts++;
        // The biter is the enemy that belongs to the nearest tree, even in the cases where a stone
        // holds the player.
        var biter = Sight.Nearest<TreeController>(game.Player.Transform.Position).First().GetInChildren<EnemyCreature>()!;
        int harmless = biter.Creature.Damage;

        // Damage equal to his present health makes a single bite deadly. The usual damage is put
        // back right after the call, so that later bites in the four seconds below do not kill as
        // well.
        biter.Creature.damage = game.Player.Creature.Health;
        game.Player.HandleEasyInteraction(biter);
        biter.Creature.damage = harmless;
        game.Run(4);
        game.WaitUntil(() => game.CanSteer);

        Assert.Equal(isHidden ? 0 : 1, restarts);
        if (isHidden)
        {
            Assert.False(game.Player.Creature.IsMoveAndRotateEnabled);
            // GetHeld came from the negative Z side, so this steers him back the way he came.
            game.Bot.Steer(-Vector2.UnitY);
            game.WaitUntil(() => !game.Player.IsInvisible, seconds: 2);
            game.Run(0.1f);
        }

        AssertFree(game);
    }

    /// <returns>Where the tree or the stone stands.</returns>
    private static Vector3 GetHeld(Headless game, object state)
    {
        game.WaitUntil(() => game.CanSteer);
        game.Run(0.5f);
        var body = game.Player.Transform;
        BaseGroundController holder = state is TreeState
            ? Sight.Nearest<TreeController>(body.Position).First()
            : Sight.Nearest<StoneJumpController>(body.Position).First();
        body.Position = holder.Transform.Position - Vector3.UnitZ * 2;
        body.EulerAngles = Vector3.Zero;
        game.Bot.Steer(Vector2.UnitY);
        // Equals compares the boxed enums by type and value; the operator == on objects would
        // compare references and never match.
        game.WaitUntil(() => state.Equals(holder is TreeController tree ? tree.State : ((StoneJumpController)holder).State), seconds: 2);
        game.Bot.Release();
        game.Step(5);
        // Makes sure he is really held, since otherwise the tests would pass without interrupting
        // anything.
        Assert.False(game.Player.Creature.IsMoveAndRotateEnabled);
        return holder.Transform.Position;
    }

    private static void AssertFree(Headless game)
    {
        Assert.True(game.Player.Creature.IsMoveAndRotateEnabled);
        Assert.False(game.Player.IsInvisible);
        Assert.True(CameraController.IsYFollowEnabled);
        Assert.Equal(0, game.Player.Transform.Position.Y, tolerance: 0.02f);
    }
}
