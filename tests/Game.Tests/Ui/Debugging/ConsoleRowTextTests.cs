using FinToFur.Game.Ui.Debugging;
using static FinToFur.Testing.TestCanvas;

namespace FinToFur.Game.Tests.Ui.Debugging;

public sealed class ConsoleRowTextTests : IDisposable
{
    private const float WIDTH = 400;

    private readonly TestEngine engine = new();
    private readonly Text box = new() { FontSize = 36, Alignment = Alignment.Left };

    public ConsoleRowTextTests() => new TestCanvas(engine).Add(Box(300, 300, WIDTH, 50).With(box));

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("A short one", "A short one")]
    [InlineData("  Two lines\nand the second", "Two lines")]
    [InlineData("The configuration names a level that the stage does not have", null)]
    [InlineData("at System.Environment.get_StackTrace() in the engine", null)]
    [InlineData("Error: a window was closed twice, once by its own button", null)]
    public void A_row_shows_its_first_line_whole_or_cut_after_the_last_word_that_fits(string value, string? whole)
    {
        string shown = ConsoleItem.Fitted(box, value);

        Assert.True(box.PreferredSize.X <= WIDTH, $"\"{shown}\" is wider than its box");
        Assert.Equal(shown, box.Value);
        if (whole != null)
        {
            Assert.Equal(whole, shown);
            return;
        }

        Assert.EndsWith("\u2026", shown, StringComparison.Ordinal);
        string kept = shown[..^1];
        string rest = value[kept.Length..];
        Assert.StartsWith(kept, value, StringComparison.Ordinal);
        Assert.True(!char.IsLetterOrDigit(kept[^1]) || !char.IsLetterOrDigit(rest[0]), $"\"{shown}\" cuts a word");

        // One word more would not have fitted.
        int next = kept.Length + rest.TakeWhile(letter => !char.IsLetterOrDigit(letter)).Count();
        next += value[next..].TakeWhile(char.IsLetterOrDigit).Count();
        box.Value = $"{value[..next]}\u2026";
        Assert.True(box.PreferredSize.X > WIDTH, $"\"{box.Value}\" would have fitted too");
    }

    [Fact]
    public void A_first_word_wider_than_the_box_is_cut_by_its_letters()
    {
        string shown = ConsoleItem.Fitted(box, new string('m', 60));

        Assert.True(box.PreferredSize.X <= WIDTH);
        Assert.Matches("^m{5,}\u2026$", shown);
    }
}
