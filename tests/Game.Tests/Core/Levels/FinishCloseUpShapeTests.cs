using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Core.Levels;

/// <summary>The winner's close-up under the windows, which are laid out by the screen's height.</summary>
public sealed class FinishCloseUpShapeTests
{
    [Fact]
    public void The_winner_fills_as_much_of_a_tablet_s_height_as_of_a_phone_s()
    {
        float phone = ShareOfHeight(1080, 1920);
        float tablet = ShareOfHeight(1536, 2048);

        Assert.InRange(tablet / phone, 0.9f, 1.1f);
    }

    /// <summary>How much of the screen's height a metre upright at the winner takes once the close-up has settled.</summary>
    private static float ShareOfHeight(int width, int height)
    {
        using var game = Headless.AtLevel(1, new() { ScreenSize = new(width, height) });
        game.Bot.PlayUntil(() => game.Level.IsCompleted);
        game.Bot.Release();
        game.Run(3);
        var foot = game.Player.Transform.Position;
        return Camera.Main!.WorldToViewportPoint(foot + Vector3.UnitY).Y - Camera.Main.WorldToViewportPoint(foot).Y;
    }
}
