/*
 * Starts the first level with a language setting and searches the texts of the scene for the drag
 * hint, so that a language code and a language name must both choose Spanish.
 */
using FinToFur.Playtest.Games;
using Text = FinToFur.Platform.Canvas.Texts.Text;

namespace FinToFur.Content.Tests.Texts;

public class LanguageSettingTests
{
    [Theory]
    [InlineData("es", "Arrastra para moverte")]
    [InlineData("Spanish", "Arrastra para moverte")]
    [InlineData("", "Drag to move")]
    [InlineData("fr", "Drag to move")]
    public void The_setting_in_config_json_chooses_the_table_and_an_unknown_language_falls_back_to_English(string language, string hint)
    {
        using var game = Headless.AtLevel(1, new() { Language = language });

        Assert.Contains(hint, SceneLoader.FindAll<Text>().Select(text => text.Value));
    }
}
