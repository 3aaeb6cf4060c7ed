/*
 * Drives the campfire and brazier work sites of the Neanderthal stage in a real level. One test
 * lets the bot finish the level and compares the order of states seen frame by frame; the others
 * send the player's animation events directly, which sets a site going without any walk to it.
 */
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
        // With 0 the site stays as the level set it up; with 2 it is initialised twice by hand,
        // and anything that doubled up would change the story below.
        for (int i = 0; i < placings; i++)
        {
            site.Initialize(game.Player);
        }

        List<(CampfireState, bool IsCarried, bool IsLaid, bool IsLit)> story = [];
        // Sampled every frame. Distinct then folds the many equal frames into one entry for each
        // combination, in order of first appearance.
        game.OnFrame += () => story.Add(
            (site.CampfireState, IsCarrying(game), site.branches[0].SceneObject.IsActiveSelf, site.fireEffectHandler.IsPlaying));

        game.Bot.PlayUntil(() => game.Level.IsCompleted);

        // SetFire is listed twice because the state begins before the fire effect plays. The
        // branches leave the arms and lie on the site from BranchFly on.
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

    [Fact]
    public void A_campfire_told_that_a_clip_ended_while_idle_goes_straight_to_setting_fire()
    {
        using var game = Headless.AtStage(EvolutionState.Neanderthal, CAMPFIRE_LEVEL);
        var site = (CampfireController)DeliveryTests.Site;

        game.Player.AnimationEventSender.SendEvent(ThrowingSite.END_EVENT);
        Assert.Equal(CampfireState.SetFire, site.CampfireState);

        // The "SetFire" clip runs, lights the fire and ends.
        game.Run(2);
        Assert.True(site.fireEffectHandler.IsPlaying);
        Assert.Equal(CampfireState.Complete, site.CampfireState);
    }

    [Fact]
    public void A_brazier_takes_the_meat_at_the_players_release_wherever_he_is()
    {
        using var game = Headless.AtStage(EvolutionState.Neanderthal, BRAZIER_LEVEL);
        var site = (BrazierController)DeliveryTests.Site;

        // Only the event is sent, so IsTriggered stays false although the meat changes hands.
        game.Player.AnimationEventSender.SendEvent(ThrowingSite.RELEASE_EVENT);

        Assert.False(site.IsTriggered);
        Assert.False(IsCarrying(game));
        Assert.All(site.meat, piece => Assert.True(piece.SceneObject.IsActiveSelf));
    }

    /// <summary>
    /// Single throws unless he has exactly one object in his arms.
    /// </summary>
    private static bool IsCarrying(Headless game) => game.Player.ObjectsInArms.Single().SceneObject.IsActiveSelf;
}
