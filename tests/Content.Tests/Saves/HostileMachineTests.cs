/*
 * Plays levels headlessly under a shifted clock, an odd frame time or a foreign number format, and
 * checks that the progress or the player's position comes out as usual. The clock and culture
 * tests share WinAndRestart, so the level count they assert has been through a save and a restart.
 * The frame test steps the engine by hand and compares positions around one odd step.
 */
using System.Globalization;
using FinToFur.Game.Core.Progress;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Saves;

/// <summary>What a player's machine may do to a game in play: set its clock back, stall for seconds, write numbers its own way.</summary>
public sealed class HostileMachineTests
{
    /// <summary>
    /// The level played and also the expected count once it is won, which is why both asserts
    /// compare with it.
    /// </summary>
    private const int LEVEL = 3;

    [Fact]
    public void A_clock_set_back_a_year_in_play_and_between_runs_changes_nothing()
    {
        using var game = Headless.AtLevel(LEVEL);
        game.WallClock.Advance(TimeSpan.FromDays(-365));

        WinAndRestart(game);
        game.WallClock.Advance(TimeSpan.FromDays(-365));
        game.Bot.PlayUntil(() => game.CanSteer);

        Assert.Equal(LEVEL, ProgressManager.SummaryLastCompletedLevel);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_frame_that_takes_five_seconds_or_none_at_all_is_taken_in_stride(float seconds)
    {
        using var game = new Headless();
        game.Engine.Step(seconds);
        game.WaitUntil(() => game.CanSteer || game.AimPopup != null);
        game.Bot.Play(2);
        var start = game.Player.Transform.Position;

        game.Engine.Step(seconds);
        // An ordinary step follows, so that movement left over from the odd one shows in the
        // position as well.
        game.Step();

        var end = game.Player.Transform.Position;
        // Over a 5 second step this allows less than 0.2 units a second, so a step applied whole
        // would fail.
        Assert.True(Vector3.Distance(start, end) < 1, $"the player leapt from {start} to {end}");
        game.Bot.PlayUntil(() => game.Level.IsCompleted);
    }

    /// <summary>The program ignores the machine's culture; this is for code that would be handed one all the same.</summary>
    [Fact]
    public void Under_a_culture_with_decimal_commas_the_game_plays_and_saves_the_same()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        // With this sign -1 is written with U+2212, which invariant parsing does not read as a
        // minus.
        culture.NumberFormat.NegativeSign = "\u2212";
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        try
        {
            using var game = Headless.AtLevel(LEVEL);
            WinAndRestart(game);

            Assert.Equal(LEVEL, ProgressManager.SummaryLastCompletedLevel);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }
    }

    private static void WinAndRestart(Headless game)
    {
        // Held in a local because game.Level moves on to the next level once the bot plays on.
        var level = game.Level;
        game.Bot.PlayUntil(() => level.IsCompleted);
        game.Bot.PlayOn();
        game.Restart();
    }
}
