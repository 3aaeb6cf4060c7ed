/*
 * Takes a StaticState of this assembly, changes each kind of static member in a nested sample
 * class, and checks what Reset puts back and what it leaves alone.
 */
namespace FinToFur.Platform.Tests;

public class StaticStateTests
{
    [Fact]
    public void Reset_undoes_subscriptions_fields_and_collections_but_keeps_tables()
    {
        var state = new StaticState(typeof(StaticStateTests).Assembly);
        int subscriptions = state.SubscriptionCount;
        Sample.OnEvent += () => Assert.Fail("A handler of the previous game was called.");
        Sample.Lives = 0;
        Sample.Registry.Add(1);
        Sample.Instance = new();
        Assert.Equal(subscriptions + 1, state.SubscriptionCount);

        state.Reset();

        // A handler that outlived the reset would fail the test here.
        Sample.Raise();
        Assert.Equal(3, Sample.Lives);
        Assert.Empty(Sample.Registry);
        Assert.Equal([1, 2], Sample.Table);
        Assert.Null(Sample.Instance);
    }

    /// <summary>
    /// Instance belongs to the constructed generic base, not to Sample itself, so Reset has to
    /// reach the statics of such a base too.
    /// </summary>
    private class Single<T>
    {
        public static T? Instance { get; set; }
    }

    private sealed class Sample : Single<Sample>
    {
        public static readonly List<int> Registry = [];
        public static readonly List<int> Table = [1, 2];

        public static event Action? OnEvent;

        public static int Lives { get; set; } = 3;

        public static void Raise() => OnEvent?.Invoke();
    }
}
