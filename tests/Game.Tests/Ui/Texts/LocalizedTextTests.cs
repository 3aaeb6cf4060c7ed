/*
 * Checks how a label gets its localisation key and text when it is spawned, and how its font size
 * is then limited. One test derives keys from the window's name and the wording and looks them up
 * in the real game content; the other sets a key by hand on an engine without that content.
 */
using FinToFur.Content;
using FinToFur.Content.Texts;
using FinToFur.Game.Ui.Texts;

namespace FinToFur.Game.Tests.Ui.Texts;

public class LocalizedTextTests
{
    /// <summary>
    /// The key is the outermost object's name, an underscore and the wording, in lower case with
    /// spaces and punctuation dropped; the Panel between them plays no part. The backslash in the
    /// third case is a literal character: the key loses it but keeps the n, while the shown text
    /// gets a real line break.
    /// </summary>
    [Theory]
    [InlineData("MenuWindow", "Level 5!", "menuwindow_level5", "Level 5!")]
    [InlineData("WinWindow", "Tap to continue!", "winwindow_taptocontinue", "Tap to continue!")]
    [InlineData("WinWindow", @"Well\ndone", "winwindow_wellndone", "Well\ndone")]
    [InlineData("WinWindow", "Level", "winwindow_level", "Level {0} completed")]
    public void A_label_is_keyed_by_window_and_wording_and_looked_up_by_that_key(string name, string wording, string key, string shown)
    {
        using var game = new TestEngine(GameContent.AddTo(new()));
        var label = Label(new Text { Value = wording, FontSize = 60 }.As(out var text));

        new SceneObject(name) { new SceneObject("Panel") { label.Localized() } }.WithTextKeys().Spawn();

        Assert.Equal((key, shown), (label.Get<LocalizedText>()?.key, text.Value));
        Assert.Equal((true, 4, 60), (text.AutoSize, text.MinFontSize, text.MaxFontSize));
    }

    /// <summary>
    /// A key that has no text is shown as it stands. Without auto-sizing the range becomes 4 up to
    /// the font size of 60; a text that already sizes itself keeps its own 20 to 30.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 60)]
    [InlineData(true, 20, 30)]
    public void A_plain_text_is_made_to_shrink_unless_it_already_sizes_itself(bool autoSize, float min, float max)
    {
        using var game = new TestEngine();
        var label = Label(new Text { FontSize = 60, AutoSize = autoSize, MinFontSize = 20, MaxFontSize = 30 }.As(out var text));
        UiLocalizationItemText.AddTo(text).key = "unknown_key";

        label.Spawn();

        Assert.Equal(("unknown_key", true, min, max), (text.Value, text.AutoSize, text.MinFontSize, text.MaxFontSize));
    }

    private static SceneObject Label(Text text) => new("Label", new RectTransform()) { text };
}
