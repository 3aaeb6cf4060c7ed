using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Meta.Branches;
using FinToFur.Game.Meta.Evolving;
using FinToFur.Game.Tests.Meta.Evolving;
using FinToFur.Game.Ui.Menus;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Game.Core.Evolution.EvolutionState;
using static FinToFur.Game.Tests.Meta.Evolving.EvolveRig;

namespace FinToFur.Game.Tests.Meta.Branches;

public sealed class BranchModeTests
{
    /// <summary>Five branches, of which the first is fish then turtle, and the others turtle then fish.</summary>
    private static string FiveBranches
    {
        get
        {
            var ways = Enumerable.Repeat($"{(int)Turtle},{(int)Fish}", 4).Prepend($"{(int)Fish},{(int)Turtle}");
            string branches = string.Join(',', ways.Select(way => $$"""{\"states\":[{{way}}]}"""));
            return $$""", "evolution_branches_sequence":"{\"branches\":[{{branches}}]}" """;
        }
    }

    [Fact]
    public void The_end_of_a_branch_opens_the_next_and_play_starts_it_once()
    {
        using var rig = new EvolveRig(version: BRANCHING, config: FiveBranches, start: new(Turtle, 3));
        var window = rig.PlayTo<BranchesWindow>();
        Assert.Equal(["oo", "ox", "xx", "xx", "xx"], Locks(window));
        var ending = (EndingStatePreviewImage)window.Rows[4].Tiles[^1];
        Assert.Equal(("Evolution 5", "Ending 5"), (window.Rows[4].evolutionNumberText.Value, ending.endingEvolutionNumber.Value));
        Assert.Equal(("Fish", ending.colorsForBranches[^1]), (ending.stateNameText.Value, ending.imagesForColoring[0].Color));

        var opening = window.Rows[1];
        rig.Game.Tap(window.playButton);
        rig.Game.Run(0.3f);
        Assert.True(opening.scrollRect.Content.LocalScale.X > 1);
        rig.Game.Run(3);
        Assert.Equal(window.Rows[0].rectTransform.Size, opening.rectTransform.Size);

        rig.Hammer(window.playButton);
        Assert.Equal(("turtle_1", 2), (rig.NextLevel(), ProgressManager.EvolutionBranchNumber));
        Assert.False(IsOpen(WindowType.WinScreen));
    }

    [Fact]
    public void After_the_last_branch_nothing_opens_and_the_first_begins_again()
    {
        using var rig = new EvolveRig(version: BRANCHING, config: FiveBranches, prepare: () => ProgressManager.EvolutionBranchNumber = 5);
        var window = rig.PlayTo<BranchesWindow>();
        Assert.Equal(0, window.scrollRect.NormalizedPosition.Y, 0.01f);

        rig.Game.Tap(window.playButton);

        Assert.Equal(("fish_1", 1), (rig.NextLevel(), ProgressManager.EvolutionBranchNumber));
    }

    [Fact]
    public void The_menu_shows_how_far_the_player_has_come_and_returns_to_the_level()
    {
        using var rig = new EvolveRig(
            version: BRANCHING, config: FiveBranches, start: new(Turtle), prepare: () => ProgressManager.EvolutionBranchNumber = 2);
        rig.Game.Run(1);
        rig.Game.Tap(SceneLoader.Find<MenuWindow>()!.branchesButton);
        rig.Game.Run(1.5f);
        var window = SceneLoader.Find<BranchesWindow>()!;
        Assert.Equal(["oo", "ox", "xx", "xx", "xx"], Locks(window));

        float before = window.scrollRect.Content.AnchoredPosition.Y;
        var onRow = window.Rows[2].rectTransform.WorldRect.Center;
        rig.Game.Drag(onRow, onRow + new Vector2(0, 200), 0.3f);
        Assert.True(window.scrollRect.Content.AnchoredPosition.Y > before + 100);

        rig.Game.Tap(window.playButton);
        rig.Game.Run(2);
        Assert.True(rig.Game.CanSteer);
        Assert.True(SceneLoader.Find<MenuWindow>()!.branchesButton.IsShow);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stage_offered_for_a_video_follows_the_video_or_later(bool watchesVideos)
    {
        using var rig = new EvolveRig(version: BRANCHING, config: """, "is_evolution_for_ad":1""");
        var window = rig.PlayTo<EvolveWindow>();
        rig.Game.Tap(window.playForRewardButton);
        rig.Game.Run(1);
        rig.Game.Tap(SceneLoader.Find<PlaceholderAdView>()!.CloseButton!);
        rig.Game.Run(1);
        Assert.Equal([window.playForRewardButton, window.laterButton], Offered(window));

        rig.Game.Tap(watchesVideos ? window.playForRewardButton : window.laterButton);

        Assert.Equal("turtle_1", rig.NextLevel());
    }

    [Fact]
    public void Without_a_cutscene_the_next_stage_is_previewed_over_a_lone_button()
    {
        using var rig = new EvolveRig(version: BRANCHING);
        EvolutionStateManager.Instance.evolutionStateInfos[Turtle].cutsceneNameByPreviousEvolutionState.Clear();
        var window = rig.PlayTo<EvolveWindow>();
        Assert.Equal([window.playButton], Offered(window));

        rig.Hammer(window.playButton);

        Assert.Equal("turtle_1", rig.NextLevel());
    }

    [Fact]
    public void Quitting_in_the_branches_window_starts_the_next_branch()
    {
        using var rig = new EvolveRig(version: BRANCHING, config: FiveBranches, start: new(Turtle, 3));
        rig.PlayTo<BranchesWindow>();

        rig.Game.Restart();

        Assert.Equal(("turtle_1", 2), (rig.NextLevel(), ProgressManager.EvolutionBranchNumber));
    }

    /// <summary>A row each: o for an open tile, x for a locked one.</summary>
    private static IEnumerable<string> Locks(BranchesWindow window) =>
        window.Rows.Select(row => string.Concat(row.Tiles.Select(tile => tile.lockedObjects[0].IsActiveSelf ? 'x' : 'o')));
}
