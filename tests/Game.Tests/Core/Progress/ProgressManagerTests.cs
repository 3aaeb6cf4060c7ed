/*
 * Checks that the coin and DNK balances stay between 0 and 1,000,000,000, both when a saved value
 * is read and when a balance is changed.
 */
using FinToFur.Game.Core.Progress;

namespace FinToFur.Game.Tests.Core.Progress;

public class ProgressManagerTests
{
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(12, 12)]
    [InlineData(int.MaxValue, 1_000_000_000)]
    public void A_saved_balance_out_of_all_reason_is_read_within_bounds(int saved, int balance)
    {
        using var game = new TestEngine();
        // Writing to the preferences directly goes round the property setters, so the bounds must
        // hold on reading.
        Preferences.SetInt("coins_count", saved);
        Preferences.SetInt("dnk_count", saved);

        Assert.Equal((balance, balance), (ProgressManager.CoinsCount, ProgressManager.DnkCount));
    }

    [Fact]
    public void The_largest_reward_on_the_largest_balance_neither_wraps_it_round_nor_passes_the_bound()
    {
        using var game = new TestEngine();
        int told = 0;
        void Hear(int balance) => told = balance;
        ProgressManager.OnDnkCountChanged += Hear;
        Preferences.SetInt("dnk_count", int.MaxValue);

        // The saved value reads as 1,000,000,000; the sum of 1,001,000,000 still fits an int and
        // is brought back to the bound, which listeners also hear.
        ProgressManager.DnkCount += 1_000_000;
        // No coins were saved, and taking 5 away leaves 0 instead of a negative balance.
        ProgressManager.CoinsCount -= 5;
        // The event is static and would keep the handler beyond this test.
        ProgressManager.OnDnkCountChanged -= Hear;

        Assert.Equal((1_000_000_000, 1_000_000_000, 0), (ProgressManager.DnkCount, told, ProgressManager.CoinsCount));
    }
}
