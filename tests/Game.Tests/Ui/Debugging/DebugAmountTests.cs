using FinToFur.Game.Ui.Debugging;

namespace FinToFur.Game.Tests.Ui.Debugging;

public class DebugAmountTests
{
    [Theory]
    [InlineData(0, "250", 250)]
    [InlineData(5, " 7 ", 12)]
    [InlineData(30, "-50", 0)]
    [InlineData(10, "2147483647", int.MaxValue)]
    [InlineData(int.MaxValue, "1", int.MaxValue)]
    [InlineData(5, "99999999999", 5)]
    [InlineData(5, "abc", 5)]
    [InlineData(5, "1.5", 5)]
    [InlineData(5, "-", 5)]
    [InlineData(5, "", 5)]
    public void Only_an_integer_is_added_and_the_balance_stays_between_zero_and_the_largest_int(int balance, string text, int expected) =>
        Assert.Equal(expected, DebugAmount.AddTo(balance, text));
}
