/*
 * Tests the headless game itself: how it reports errors and waits that never end, and what a
 * restart keeps. The first test uses an empty game, the second a full one that writes a save.
 */
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Playtest;

public sealed class HeadlessTests
{
    [Fact]
    public void A_logged_error_or_a_wait_in_vain_ends_the_run()
    {
        using var game = new Headless(new() { IsEmpty = true });

        Tweens.Delay(0.1f, () => throw new InvalidOperationException("broken"));
        Assert.Contains("broken", Assert.Throws<PlaytestException>(() => game.Run(1)).Message);
        // The message quotes the condition, so a stuck run says what it was waiting for.
        Assert.Contains("IsPaused", Assert.Throws<StuckException>(() => game.WaitUntil(() => game.Engine.IsPaused, seconds: 1)).Message);
        Assert.Equal(["meant"], game.ExpectErrors(() => Log.Error("meant")));
    }

    [Fact]
    public void A_restart_plays_on_from_the_save_and_leaves_no_folder_behind()
    {
        string folder;
        using (var game = new Headless())
        {
            folder = game.DataPath;
            game.WaitUntil(() => Preferences.HasKey("is_first_loading"));

            game.Restart();

            // Frame zero shows that time began anew, while the key shows that the save was read
            // again.
            Assert.Equal(0, Time.FrameCount);
            Assert.True(Preferences.HasKey("is_first_loading"));
        }

        // Stands outside the using block, because the folder goes when the game is disposed.
        Assert.False(Directory.Exists(folder));
    }
}
