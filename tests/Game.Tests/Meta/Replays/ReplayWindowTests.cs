/*
 * Plays up to the replay windows and checks which stages can be chosen, which previews are live
 * and which level follows. Each test builds an EvolveRig, reaches its window through PlayTo or the
 * bot, works the tiles and buttons, and then reads NextLevel. LiveStages lists the stages whose
 * preview scenes are loaded, so an empty list after leaving a window shows that it cleaned up
 * behind itself.
 */
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Meta.Previews;
using FinToFur.Game.Meta.Replays;
using FinToFur.Game.Tests.Meta.Evolving;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;
using static FinToFur.Game.Core.Evolution.EvolutionState;
using static FinToFur.Game.Tests.Meta.Evolving.EvolveRig;

namespace FinToFur.Game.Tests.Meta.Replays;

public sealed class ReplayWindowTests
{
    private static IEnumerable<EvolutionState> LiveStages => PreviewSceneController.SceneControllers.Keys;

    [Fact]
    public void Only_a_completed_stage_can_be_chosen_and_the_next_one_shows_its_price()
    {
        using var rig = new EvolveRig();
        var window = rig.PlayTo<NeedReplayWithSelectWindow>();
        // Three None tiles follow the campaign's stages. Only the first tile is enabled, and only
        // the second, as the next stage, shows a price.
        Assert.Equal([.. Campaign.Stages.Select(stage => stage.State), None, None, None], window.Tiles.Select(tile => tile.EvolutionState));
        Assert.Equal([window.Tiles[0]], window.Tiles.Where(tile => tile.button.IsEnabled));
        Assert.Equal([window.Tiles[1]], window.Tiles.Where(tile => tile.nextStateGroup.IsActive));
        Assert.Equal("30", window.Tiles[1].dnkCountText.Value);

        // A tap on the stage that is still locked must offer nothing to play.
        rig.Game.Tap(window.Tiles[1]);
        Assert.Empty(Offered(window));

        rig.Hammer(window.Tiles[0]);
        rig.Game.Run(1);
        int replays = 0;
        // Counts replies because the whole Hammer call on the play button has to start one replay,
        // not several.
        NeedReplayWithSelectWindow.OnReply += () => replays++;
        rig.Hammer(window.playButton);

        Assert.Equal(("fish_1", 1), (rig.NextLevel(), replays));
        Assert.False(IsOpen(WindowType.EvolveScreen));
        Assert.Empty(LiveStages);
    }

    [Fact]
    public void At_the_end_of_the_list_each_run_of_a_stage_has_a_tile_and_the_last_choice_is_played()
    {
        // Neighbouring levels of one stage form a run: Fish1 and Fish2 share a tile, Turtle1 has
        // the second and Fish3 the third. Turtle is completed beforehand, so no next stage is left
        // to show a price.
        using var rig = new EvolveRig(
            config: """, "pregenerated_levels":"Levels/Fish1;Levels/Fish2;Levels/Turtle1;Levels/Fish3" """,
            start: new(Turtle),
            prepare: () => SavePoint.Complete(Turtle));
        var window = rig.PlayTo<NeedReplayWithSelectWindow>();
        Assert.Equal([Fish, Turtle, Fish, None, None, None], window.Tiles.Select(tile => tile.EvolutionState));
        Assert.DoesNotContain(window.Tiles, tile => tile.nextStateGroup.IsActive);

        rig.Game.Tap(window.Tiles[0]);
        rig.Game.Run(0.5f);
        rig.Game.Tap(window.Tiles[1]);
        rig.Game.Run(0.5f);
        // The second choice replaces the first: the fish scene is gone, only the turtle's is live,
        // and the star effect has moved to its tile.
        Assert.Equal([Turtle], LiveStages);
        Assert.Equal([window.Tiles[1]], window.Tiles.Where(tile => tile.starsEffect.IsActive));

        rig.Game.Tap(window.playButton);
        Assert.Equal("turtle_1", rig.NextLevel());
    }

    [Fact]
    public void A_swipe_that_starts_on_a_tile_scrolls_and_chooses_nothing()
    {
        using var rig = new EvolveRig();
        var window = rig.PlayTo<NeedReplayWithSelectWindow>();
        // The drag begins at a tile's centre and moves 200 to the left, so the tile gets the press
        // first and has to give it up to the scroll view.
        var start = ((RectTransform)window.Tiles[0].Transform).WorldRect.Center;

        rig.Game.Drag(start, start - new Vector2(200, 0), 0.3f);

        Assert.True(window.selectedStageScrollRect.NormalizedPosition.X > 0.01f);
        Assert.Empty(Offered(window));
    }

    [Fact]
    public void The_plain_window_shows_the_first_stage_and_starts_it()
    {
        // The PLAIN version leads to PreviewStateWindow, which has no choice of tiles and loads
        // the first stage's preview by itself.
        using var rig = new EvolveRig(version: PLAIN);
        var window = rig.PlayTo<PreviewStateWindow>();
        Assert.Equal([Fish], LiveStages);

        rig.Hammer(window.continueButton);

        Assert.Equal("fish_1", rig.NextLevel());
        Assert.Empty(LiveStages);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(PLAIN)]
    public void Quitting_in_a_replay_window_keeps_the_dna_and_leaves_a_playable_game(int? version)
    {
        using var rig = new EvolveRig(version: version);
        // The version decides which of the two windows opens, so the wait accepts either.
        rig.Game.Bot.PlayUntil(() => IsOpen(WindowType.NeedReplayWithSelectScreen) || IsOpen(WindowType.NeedReplayScreen));
        rig.Game.Run(1);

        rig.Game.Restart();

        // Restarting with the window open must neither spend the level's DNA nor unlock the next
        // stage.
        Assert.Equal(("fish_1", LEVEL_DNA), (rig.NextLevel(), ProgressManager.DnkCount));
        Assert.False(EvolutionStateManager.Instance.IsEvolutionStateUnlocked(Turtle));

        // The bot gets stuck, and so fails the test, where a window or a lock was left behind.
        rig.Game.Bot.FinishLevel();
    }
}
