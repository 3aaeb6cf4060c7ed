/*
 * Checks the fish schools of level 1: how many controllers run, how deep the fish swim, whether
 * fish are reused and how fast tails beat. Both tests let the game run first, so that there are
 * fish to look at.
 */
using FinToFur.Game.World.Schools;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World;

public class SchoolTests
{
    [Fact]
    public void Schools_swim_only_near_the_view_keep_under_the_food_and_are_sent_again_with_the_same_fish()
    {
        using var game = Headless.AtLevel(1);
        var all = SceneLoader.FindAll<FishFollowSplineController>();
        var running = all.FindAll(controller => controller.IsRunning);
        Assert.InRange(running.Count, 1, 6);
        var schools = running[0];
        schools.minFishAtOneSchool = 3;
        schools.maxFishAtOneSchool = 4;
        game.Run(20);
        // Inactive fish are included, so the comparison at the end fails if any fish was added,
        // replaced or lost.
        var made = schools.GetAllInChildren<FishFollowSpline>(includeInactive: true);

        for (int second = 0; second < 20; second++)
        {
            // The controller is off only during second 10, when no fish may be left swimming, and
            // the next pass switches it on again.
            schools.IsEnabled = second != 10;
            game.Run(1);

            var swimming = schools.GetAllInChildren<FishFollowSpline>();
            Assert.Equal(second == 10, swimming.Count == 0);
            Assert.InRange(swimming.Count, 0, 6);
            Assert.All(swimming, fish => Assert.InRange(fish.Transform.Position.Y, -5, -0.5f));
        }

        Assert.Equal(made, schools.GetAllInChildren<FishFollowSpline>(includeInactive: true));
    }

    [Fact]
    public void A_fish_beats_its_tail_at_one_pace_however_fast_the_game_draws()
    {
        using var game = Headless.AtLevel(1);
        game.Run(5);
        var fish = SceneLoader.FindAll<FishFollowSpline>()[0];
        float PaceAfterFrameOf(float seconds)
        {
            game.Engine.Step(seconds);
            return fish.animator.GetFloat("Speed");
        }

        Assert.Equal(PaceAfterFrameOf(1f / 60), PaceAfterFrameOf(1f / 20));
        // Equal paces would also come from a tail that stands still, so the pace must be above
        // zero.
        Assert.InRange(PaceAfterFrameOf(1f / 60), 0.001f, float.MaxValue);
    }
}
