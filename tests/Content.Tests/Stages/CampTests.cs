using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.WorkSites;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public sealed class CampTests
{
    private const int CAMPFIRE_LEVEL = 3;
    private const int BRAZIER_LEVEL = 4;

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_branches_land_and_then_the_fire_catches_however_often_the_tile_was_placed(int placings)
    {
        using var game = Headless.AtStage(EvolutionState.Neanderthal, CAMPFIRE_LEVEL);
        var site = (CampfireController)DeliveryTests.Site;
        for (int i = 0; i < placings; i++)
        {
            site.Initialize(game.Player);
        }

        List<(CampfireState, bool IsCarried, bool IsLaid, bool IsLit)> story = [];
        game.OnFrame += () => story.Add(
            (site.CampfireState, IsCarrying(game), site.branches[0].SceneObject.IsActiveSelf, site.fireEffectHandler.IsPlaying));

        game.Bot.PlayUntil(() => game.Level.IsCompleted);

        Assert.Equal(
            [
                (CampfireState.None, true, false, false),
                (CampfireState.Start, true, false, false),
                (CampfireState.BranchFly, false, true, false),
                (CampfireState.SetFire, false, true, false),
                (CampfireState.SetFire, false, true, true),
                (CampfireState.Complete, false, true, true),
            ],
            story.Distinct());
    }

    [Theory]
    [InlineData(CAMPFIRE_LEVEL)]
    [InlineData(BRAZIER_LEVEL)]
    public void The_players_animation_events_count_only_once_he_has_arrived(int level)
    {
        using var game = Headless.AtStage(EvolutionState.Neanderthal, level);
        var load = DeliveryTests.Site is CampfireController campfire ? campfire.branches : ((BrazierController)DeliveryTests.Site).meat;

        foreach (int index in (int[])[0, 1, 0])
        {
            game.Player.AnimationEventSender.SendEvent(index);
        }

        Assert.True(IsCarrying(game));
        Assert.DoesNotContain(load, piece => piece.SceneObject.IsActiveSelf);

        game.Bot.PlayUntil(() => game.Level.IsCompleted);

        Assert.False(IsCarrying(game));
        Assert.All(load, piece => Assert.True(piece.SceneObject.IsActiveSelf));
    }

    private static bool IsCarrying(Headless game) => game.Player.ObjectsInArms.Single().SceneObject.IsActiveSelf;
}
