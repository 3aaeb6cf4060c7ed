/*
 * Checks the missions that ask for a special creature to be eaten: when they begin, what they pay,
 * and how they survive restarts and level changes. Enter starts a game at a given overall level
 * number, the bot plays, and the popup, the special enemies and MissionManager are then read. A
 * reward flies for a while between the eating and its booking, and several tests act inside that
 * gap. The last two need no level and work on Mission and MissionList objects directly.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Meta.Missions;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Meta;

public sealed class MissionTests : IDisposable
{
    /// <summary>
    /// Level 7 has no mission and level 8 has one.
    /// </summary>
    private const int FIRST_MISSION_LEVEL = 8;
    private const int WITHOUT_DNA = 3;

    /// <summary>
    /// Each test has to assign this through Enter or directly, since Dispose uses it without a null
    /// check. The test framework makes a new instance for each test, so no game is carried over.
    /// </summary>
    private Headless game = null!;

    /// <summary>
    /// Looked up on each read, so it follows the popup of the current level after a restart and is
    /// null while there is none.
    /// </summary>
    private static MissionPopup? Popup => SceneLoader.Find<MissionPopup>();
    private static IEnumerable<EnemyCreature> Specials => EnemySpawner.Instance.AllCreaturesOnScene.Values.Where(enemy => enemy.IsSpecial);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(WITHOUT_DNA, 0, 100)]
    public void Eating_the_golden_creature_pays_once_even_after_a_restart(int version, int dna, int coins)
    {
        Enter(FIRST_MISSION_LEVEL, version);
        game.Bot.Play(1.5f);
        Assert.Equal("Eat the golden lemon fry", Popup!.description.Value);
        // One of the two amounts is zero in each row, so the sum is the one that is paid: +3 in
        // DNA or +100 in coins.
        Assert.Equal($"+{dna + coins}", (dna > 0 ? Popup.dnaAmountText : Popup.coinsAmountText).Value);
        // Restarts the level before the creature is eaten, so the mission is shown twice but may
        // pay once.
        SceneLoader.Find<GameWindow>()!.RestartButton_OnClick();

        game.Bot.PlayUntil(() => MissionManager.CompletedMissionsCount > 0, seconds: 30);
        game.Bot.Release();
        Assert.True(Popup.completeGroup.IsActive);
        // Gives the reward time to land and the value bars time to leave before both are checked.
        game.Run(2);

        Assert.Equal((dna, coins, 1), (ProgressManager.DnkCount, ProgressManager.CoinsCount, MissionManager.CompletedMissionsCount));
        Assert.DoesNotContain(WindowManager.Instance.CurrentValueBars, bar => bar.IsShowed);
    }

    [Fact]
    public void There_is_no_mission_before_the_eighth_level()
    {
        Enter(FIRST_MISSION_LEVEL - 1);
        game.Bot.Play(4);

        Assert.Null(Popup);
        Assert.Empty(Specials);
    }

    [Fact]
    public void A_reward_in_flight_completes_its_own_mission_though_another_level_has_begun()
    {
        Enter(FIRST_MISSION_LEVEL);
        // The complete group shows as soon as the creature is eaten, while the reward is still in
        // flight and the mission is not yet counted.
        game.Bot.PlayUntil(() => Popup is { completeGroup.IsActive: true });
        var eaten = MissionManager.Instance.SelectedMission!;
        var next = new Mission { descriptionKey = "go_to", specialCreaturePrefab = eaten.specialCreaturePrefab, sprite = eaten.sprite };
        // Replaces the Fish list, so the level created next has to select this mission while the
        // reward of the first is still on its way.
        MissionManager.Instance.stageToMissions[EvolutionState.Fish] = new() { missions = [next] };

        LevelManager.Instance.DestroyAndCreateLevel(isNeedShowEvolutionTransition: false);
        game.Level.MovePlayer(Vector3.UnitZ);
        Assert.Same(next, MissionManager.Instance.SelectedMission);
        game.WaitUntil(() => MissionManager.CompletedMissionsCount == 1);

        // The landing reward must mark the mission it was earned for, not the one selected at that
        // time.
        Assert.Equal((true, false), (eaten.IsCompleted, next.IsCompleted));
    }

    [Fact]
    public void Quitting_while_the_reward_flies_offers_the_mission_again_and_it_pays_once()
    {
        Enter(FIRST_MISSION_LEVEL);
        game.Bot.PlayUntil(() => Popup is { completeGroup.IsActive: true });
        // Nothing is booked yet, which is why the restart below has to offer the same mission
        // again.
        Assert.Equal(0, MissionManager.CompletedMissionsCount);

        game.Restart();
        game.WaitForLevel();
        game.Bot.Play(1.5f);
        Assert.Equal(("Eat the golden lemon fry", false), (Popup!.description.Value, Popup.completeGroup.IsActive));
        game.Bot.PlayUntil(() => MissionManager.CompletedMissionsCount > 0, seconds: 30);
        game.Bot.Release();
        game.Run(2);

        Assert.Equal((3, 1), (ProgressManager.DnkCount, MissionManager.CompletedMissionsCount));
    }

    [Fact]
    public void Creatures_that_were_left_behind_are_replaced()
    {
        Enter(FIRST_MISSION_LEVEL);
        game.Level.MovePlayer(Vector3.UnitZ);
        game.WaitUntil(() => Specials.Any());

        for (int cell = 1; cell <= 12; cell++)
        {
            // Puts the player one ground size further along X each time, up to twelve sizes from
            // the origin, which leaves the earlier creatures behind. Two frames must be enough to
            // bring in replacements.
            game.Player.Transform.Position = Vector3.UnitX * cell * game.Level.ExistedChunk.GenerationInfo.size;
            game.Player.Creature.InitializePositionAndForwardRotation();
            game.Step(2);
            Assert.NotEmpty(Specials);
        }
    }

    [Fact]
    public void The_popup_folds_to_a_tab_that_opens_it_again()
    {
        Enter(FIRST_MISSION_LEVEL);
        game.Level.MovePlayer(Vector3.UnitZ);
        game.Run(2);
        Assert.True(CanRead());

        // Two seconds after the start the text can be read, and after five the popup has folded by
        // itself.
        game.Run(3);
        Assert.False(CanRead());
        game.Tap(Popup!.openPopupButton);
        game.Run(1);
        Assert.True(CanRead());

        // The folded popup lies beyond the left edge, so its text counts as readable while its
        // centre is right of zero.
        static bool CanRead() => Popup!.description.RectTransform.WorldRect.Center.X > 0;
    }

    [Fact]
    public void A_begun_mission_comes_first_and_a_finished_list_starts_over()
    {
        game = new Headless(new() { IsEmpty = true });
        Mission a = new() { descriptionKey = "a" }, b = new() { descriptionKey = "b" }, c = new() { descriptionKey = "c" };
        var list = new MissionList { missions = [a, b, c] };
        // One is finished, one begun and one untouched: the begun c comes first, then the
        // untouched b.
        a.IsCompleted = c.IsUsed = true;

        Assert.Same(c, list.Pick());
        c.IsCompleted = true;
        Assert.Same(b, list.Pick());
        b.IsCompleted = true;
        Assert.Same(a, list.Pick());
        // With all three finished the flags are cleared and the first is picked anew, which leaves
        // a as the only one in use.
        Assert.Equal([(true, false), (false, false), (false, false)], list.missions.Select(each => (each.IsUsed, each.IsCompleted)));
        Assert.Null(new MissionList().Pick());
    }

    [Theory]
    [InlineData(0, false, 3)]
    [InlineData(0, true, 7)]
    [InlineData(WITHOUT_DNA, false, 100)]
    [InlineData(WITHOUT_DNA, true, 40)]
    public void A_mission_pays_its_own_amount_only_when_it_overrides_the_remote_one(int version, bool isOverriding, int reward)
    {
        game = new Headless(new() { IsEmpty = true, ConfigVersion = version });

        // Its own amounts, 7 and 40, differ from the remote 3 and 100, so each result shows both
        // the source and the currency that were chosen.
        var mission = new Mission { isOverridingReward = isOverriding, dnkReward = 7, coinsReward = 40 };

        Assert.Equal(reward, mission.Reward);
    }

    /// <summary>
    /// Saves one completed level fewer than the number asked for, so 8 is entered with 7 behind it.
    /// The level played is the third of its stage in either case, since missions go by the overall
    /// count.
    /// </summary>
    private void Enter(int levelNumber, int version = 0) => game = Headless.AtLevel(3, new()
    {
        ConfigVersion = version,
        PrepareSave = () => ProgressManager.SummaryLastCompletedLevel = levelNumber - 1,
    });
}
