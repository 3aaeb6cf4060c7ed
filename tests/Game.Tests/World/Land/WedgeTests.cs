using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World.Land;

/// <summary>Walkers that are sent somewhere get on their way: none stands pressed against the props between.</summary>
public sealed class WedgeTests
{
    private const int FRAMES_BETWEEN_LOOKS = 120;
    private const float LEAST_PROGRESS = 0.2f;
    private const float FAR_AWAY = 1.5f;

    [Fact]
    public void No_walker_that_is_sent_somewhere_stands_still_for_two_seconds_on_any_land_stage()
    {
        Dictionary<EnemyCreature, string> wedged = [];
        int looked = 0;
        foreach (EvolutionState state in Country.Stages)
        {
            using var game = Headless.AtStage(state);
            Dictionary<EnemyCreature, Vector3> lastLook = [];
            int frames = 0;
            game.OnFrame += () =>
            {
                if (++frames % FRAMES_BETWEEN_LOOKS != 0)
                {
                    return;
                }

                Dictionary<EnemyCreature, Vector3> look = [];
                foreach (var enemy in Country.Spawned)
                {
                    var place = enemy.Transform.Position;
                    if (!game.CanSteer || game.Level.IsLevelEnded || !IsSent(enemy, place))
                    {
                        continue;
                    }

                    looked++;
                    look[enemy] = place;
                    if (lastLook.TryGetValue(enemy, out var before) && Vector3.Distance(before.Flat(), place.Flat()) < LEAST_PROGRESS)
                    {
                        wedged.TryAdd(enemy, $"{enemy.Name} at {place} bound for {enemy.Creature.NavMeshAgent!.Destination} in {state}");
                    }
                }

                lastLook = look;
            };

            game.Bot.Play(60);
        }

        Assert.InRange(looked, 100, int.MaxValue);
        Assert.True(wedged.Count == 0, string.Join('\n', wedged.Values));
    }

    private static bool IsSent(EnemyCreature enemy, Vector3 place) =>
        enemy.Creature is { IsVisible: true, NavMeshAgent: { IsEnabled: true, IsStopped: false, Speed: > 0, Destination: { } goal } }
        && Vector3.Distance(goal.Flat(), place.Flat()) > FAR_AWAY;
}
