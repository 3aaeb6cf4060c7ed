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
        var made = schools.GetAllInChildren<FishFollowSpline>(includeInactive: true);

        for (int second = 0; second < 20; second++)
        {
            schools.IsEnabled = second != 10;
            game.Run(1);

            var swimming = schools.GetAllInChildren<FishFollowSpline>();
            Assert.Equal(second == 10, swimming.Count == 0);
            Assert.InRange(swimming.Count, 0, 6);
            Assert.All(swimming, fish => Assert.InRange(fish.Transform.Position.Y, -5, -0.5f));
        }

        Assert.Equal(made, schools.GetAllInChildren<FishFollowSpline>(includeInactive: true));
    }
}
