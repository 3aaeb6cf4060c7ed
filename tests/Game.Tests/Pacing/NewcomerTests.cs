using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Tests.Creatures.Enemies;
using FinToFur.Playtest.Bots;

namespace FinToFur.Game.Tests.Pacing;

public sealed class NewcomerTests : IDisposable
{
    private const float REACTION_SECONDS = 0.25f;

    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_newcomer_keeps_to_the_nearest_food_and_follows_it_a_quarter_of_a_second_late()
    {
        var near = arena.Place(Arena.Dummy, 2, 4);
        arena.Place(Arena.Dummy, -2, 7);
        var newcomer = Watching(new Newcomer(isCareful: false), 0.5f);
        AssertToward(near.Transform.Position, newcomer.Choose(arena.Player));

        var before = near.Transform.Position;
        near.Transform.Position = arena.Origin + new Vector3(-3, 0, 4);
        Watch(newcomer, REACTION_SECONDS - 0.1f);
        AssertToward(before, newcomer.Choose(arena.Player));
        Watch(newcomer, 0.2f);
        AssertToward(near.Transform.Position, newcomer.Choose(arena.Player));
    }

    [Fact]
    public void A_newcomer_pushes_only_once_it_has_seen_a_level_for_a_reaction_time()
    {
        var food = arena.Place(Arena.Dummy, 2, 4);
        var newcomer = Watching(new Newcomer(isCareful: false), REACTION_SECONDS - 0.1f);
        Assert.Equal(Vector3.Zero, newcomer.Choose(arena.Player));

        Watch(newcomer, 0.2f);
        AssertToward(food.Transform.Position, newcomer.Choose(arena.Player));
        newcomer.Forget();
        Assert.Equal(Vector3.Zero, newcomer.Choose(arena.Player));
    }

    [Fact]
    public void With_no_food_on_the_screen_it_goes_straight_on_and_turns_by_a_right_angle_every_three_seconds()
    {
        arena.Place(Arena.Dummy, 0, 60);
        var newcomer = Watching(new Newcomer(isCareful: false), 0.5f);
        var first = newcomer.Choose(arena.Player);

        Watch(newcomer, 2.5f);
        Assert.Equal(first, newcomer.Choose(arena.Player));
        Watch(newcomer, 1);
        var turned = newcomer.Choose(arena.Player);
        Assert.Equal(0, Vector3.Dot(first, turned), 3);
    }

    [Fact]
    public void Only_the_careful_newcomer_turns_away_from_a_hunter_close_by()
    {
        var food = arena.Place(Arena.Dummy, 0, 5);
        var hunter = arena.Place(Arena.Hunter, 1, 3, heading: 180);
        var naive = Watching(new Newcomer(isCareful: false), 0.4f);
        var careful = Watching(new Newcomer(isCareful: true), 0.4f);

        AssertToward(food.Transform.Position, naive.Choose(arena.Player));
        Assert.True(Vector3.Dot(careful.Choose(arena.Player), (hunter.Transform.Position - arena.Player.Transform.Position).Flat()) < 0);
    }

    private Newcomer Watching(Newcomer newcomer, float seconds)
    {
        Watch(newcomer, seconds);
        return newcomer;
    }

    private void Watch(Newcomer newcomer, float seconds)
    {
        void Look() => newcomer.Look(arena.Player);
        arena.Game.OnFrame += Look;
        arena.Game.Run(seconds);
        arena.Game.OnFrame -= Look;
    }

    private void AssertToward(Vector3 point, Vector3 steered)
    {
        var way = (point - arena.Player.Transform.Position).Flat().Normalized();
        Assert.True(Vector3.Dot(way, steered) > 0.99f, $"Steered {steered}, not towards {way}");
    }
}
