/*
 * Checks how AnimationInfo applies its duration, time scale and delay to tweens handed to Setup,
 * using a test engine whose clock is moved by hand.
 */
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Tests.Core;

public sealed class AnimationInfoTests : IDisposable
{
    private readonly TestEngine game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, false, 0.5f)]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 0.5f)]
    public void The_default_is_a_fifth_of_a_second_in_a_straight_line(float timeScale, bool ignoresScale, float expected)
    {
        var info = new AnimationInfo { isNeedIgnoreTimeScale = ignoresScale };
        float value = 0;
        Time.Scale = timeScale;

        info.Setup(Tweens.Between(0, 1, info.duration, next => value = next), this);
        // Half of the default 0.2 seconds, so a straight line stands at 0.5 and the tween is still
        // running.
        game.Run(0.1f);

        Assert.Equal(expected, value, 0.001f);
        Assert.True(Tweens.IsRunning(this));
    }

    [Fact]
    public void Each_tween_draws_its_own_delay()
    {
        // The fixed delay of 9 must be ignored: if it counted, nothing would start within the half
        // second run below.
        var info = new AnimationInfo { isRandomDelay = true, minMaxDelay = new(0.1f, 0.5f), delay = 9 };
        List<float> starts = [];
        for (int i = 0; i < 10; i++)
        {
            info.Setup(Tweens.Wait(0, () => starts.Add(Time.Now)), this);
        }

        game.Run(0.5f);

        Assert.Equal(10, starts.Count);
        Assert.True(starts[0] >= 0.1f && starts[0] < starts[^1]);
    }
}
