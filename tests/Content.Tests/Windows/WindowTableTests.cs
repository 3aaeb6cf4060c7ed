using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Windows;

public sealed class WindowTableTests
{
    /// <summary>A window that the game opens and waits on, as it does for the rating, must be there to answer.</summary>
    [Fact]
    public void Every_window_that_the_game_opens_has_one_template()
    {
        using var game = Headless.AtLevel(1);
        var types = WindowManager.Instance.windowsPrefabs.Select(template => template.WindowType).ToList();

        // Nothing opens the fade-in cover as a window: it comes with the scene that it uncovers.
        var opened = Enum.GetValues<WindowType>().Where(type => type != WindowType.FadeInScreen);
        Assert.All(opened, type => Assert.Equal((type, 1), (type, types.Count(found => found == type))));
    }
}
