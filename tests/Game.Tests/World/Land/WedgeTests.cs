using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World.Land;

/// <summary>Walkers that are sent somewhere get on their way: none stands pressed against the props between.</summary>
public sealed class WedgeTests
{
    /// <summary>Walkers that are sent somewhere are counted this often, to make sure that the run saw enough of them.</summary>
    private const int FRAMES_BETWEEN_LOOKS = 120;

    private const int FRAMES_STANDING_STILL = 120;
    private const float LEAST_PROGRESS = 0.2f;
    private const float FAR_AWAY = 1.5f;

    /// <summary>
    /// Each walker is watched on every frame, for two seconds are long enough for one to wander off and come back past the
    /// same spot. A stretch of standing still begins where it stands and ends as soon as it gets that far from there.
    /// </summary>
    [Fact]
    public void No_walker_that_is_sent_somewhere_stands_still_for_two_seconds_on_any_land_stage()
    {
        Dictionary<EnemyCreature, string> wedged = [];
        int looked = 0;
        foreach (EvolutionState state in Country.Stages)
        {
            using var game = Headless.AtStage(state);
            Dictionary<EnemyCreature, (Vector3 Place, int Frame)> stillSince = [];
            HashSet<EnemyCreature> sent = [];
            int frames = 0;
            game.OnFrame += () =>
            {
                frames++;
                sent.Clear();
                foreach (var enemy in Country.Spawned)
                {
                    var place = enemy.Transform.Position;
                    if (!game.CanSteer || game.Level.IsLevelEnded || !IsSent(enemy, place))
                    {
                        continue;
                    }

                    sent.Add(enemy);
                    looked += frames % FRAMES_BETWEEN_LOOKS == 0 ? 1 : 0;
                    if (!stillSince.TryGetValue(enemy, out var still) || Vector3.Distance(still.Place.Flat(), place.Flat()) >= LEAST_PROGRESS)
                    {
                        stillSince[enemy] = (place, frames);
                    }
                    else if (frames - still.Frame >= FRAMES_STANDING_STILL)
                    {
                        wedged.TryAdd(enemy, $"{enemy.Name} at {place} bound for {enemy.Creature.NavMeshAgent!.Destination} in {state}");
                    }
                }

                // A walker that is not sent for a frame starts afresh the next time it is.
                foreach (var enemy in stillSince.Keys)
                {
                    if (!sent.Contains(enemy))
                    {
                        stillSince.Remove(enemy);
                    }
                }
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
