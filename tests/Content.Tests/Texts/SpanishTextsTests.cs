/*
 * Compares the Spanish table with the texts of the game in both directions: none may lack an
 * entry, and no entry may be left without a text. The constructor starts an empty game and builds
 * the inventory only for its side effect of filling the texts that both tests read, so it has to
 * run before them.
 */
using System.Text.RegularExpressions;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Startup;
using FinToFur.Playtest.Checks;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Texts;

/// <summary>The Spanish table against every text that the built content and the rules ask for.</summary>
public sealed partial class SpanishTextsTests : IDisposable
{
    private readonly Headless game = new(new() { IsEmpty = true });
    private readonly Localization texts;

    public SpanishTextsTests()
    {
        // Building every template enters each window's wording as English.
        _ = new Inventory(game.Engine, typeof(GameScenes).Assembly, typeof(GameContent).Assembly.GetTypes());
        texts = game.Engine.Publisher.Texts;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_text_of_the_game_has_a_Spanish_entry()
    {
        string[] missing = [.. texts.MissingIn("es").Order(StringComparer.Ordinal).Select(key => $"{key}: {texts.EnglishOf(key)}")];

        Assert.True(missing.Length == 0, $"These have no Spanish text:\n{string.Join('\n', missing)}");
    }

    [Fact]
    public void Each_Spanish_entry_belongs_to_a_text_of_the_game_and_keeps_its_places_for_values()
    {
        foreach (var (key, spanish) in SpanishTexts.Table.Texts)
        {
            Assert.True(texts.Has(key), $"No text of the game has the key {key}.");
            // The places are compared as sorted lists, so a translation may reorder them but not
            // drop or repeat one: "{0} of {1}" and "{1} de {0}" both give {0}, {1}.
            Assert.Equal(Places(texts.EnglishOf(key)!), Places(spanish));
        }
    }

    private static string[] Places(string text) => [.. Place().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Matches one digit in braces, such as {0}.
    /// </summary>
    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Place();
}
