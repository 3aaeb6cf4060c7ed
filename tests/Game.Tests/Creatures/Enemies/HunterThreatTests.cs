using FinToFur.Game.Creatures.Players;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Enemies;

public sealed class HunterThreatTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    public void Swimming_into_hunters_costs_every_heart_but_one_at_a_time(int seed)
    {
        using var game = Headless.AtLevel(3, new() { Seed = seed });
        var body = game.Player.Creature;
        List<float> bites = [];
        Player.OnDown += () => bites.Add(Time.Now);

        game.Bot.RunIntoHuntersUntilDead();

        Assert.Equal(body.MaxHealth, bites.Count);
        Assert.All(bites.Zip(bites.Skip(1)), pair => Assert.True(pair.Second - pair.First > 1.5f));
    }
}
