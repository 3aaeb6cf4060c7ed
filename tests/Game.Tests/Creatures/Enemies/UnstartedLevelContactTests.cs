using FinToFur.Game.Creatures.Markers;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Enemies;

/// <summary>Touches that begin before the player's first push, as when a level sets him down where the last one left him.</summary>
public sealed class UnstartedLevelContactTests : IDisposable
{
    private const float TOUCHING = 1;

    private readonly Arena arena = new(isStarted: false);

    private Headless Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_bush_that_the_player_stands_at_before_the_start_is_chewed_from_the_start_on()
    {
        var bush = arena.Place(Arena.Dummy with { Health = 9 }, 0, TOUCHING, adjust: MarkChewed);
        Game.Run(2);
        Assert.False(Game.Level.IsLevelActive);
        Assert.Equal(9, bush.Creature.Health);

        Game.Bot.Steer(Vector2.UnitY);
        Game.WaitUntil(() => Game.Level.IsLevelActive, seconds: 1);
        Game.Bot.Release();
        Game.WaitUntil(() => bush.Creature.Health <= 7, seconds: 3);
    }

    [Fact]
    public void Food_touched_before_the_start_is_not_eaten()
    {
        arena.Place(Arena.Minnow, 0, TOUCHING);

        Game.Run(2);

        Assert.Empty(arena.Scores);
    }

    [Fact]
    public void Food_that_lies_in_the_players_mouth_at_the_start_is_eaten_once_the_level_runs()
    {
        arena.Place(Arena.Minnow with { Speed = 0 }, 0, TOUCHING);
        Game.Run(2);
        Assert.Empty(arena.Scores);

        Game.Bot.Steer(Vector2.UnitY);
        Game.WaitUntil(() => Game.Level.IsLevelActive, seconds: 1);
        Game.Bot.Release();
        Game.WaitUntil(() => arena.Scores.Count == 1, seconds: 1);
    }

    private static void MarkChewed(Game.Creatures.Enemies.EnemyCreature bush) =>
        bush.creature.creatureTypes.Add(bush.SceneObject.Add(new AnimatePlayerForDamageCreatureType()));
}
