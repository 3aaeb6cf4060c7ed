using FinToFur.Platform.Desktop.Graphics;

namespace FinToFur.Tests.Graphics;

public sealed class WorldResolutionTests
{
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(1.0 / 60);

    [Fact]
    public void Slow_frames_coarsen_the_world_a_step_at_a_time_down_to_the_coarsest_and_fast_ones_bring_it_back()
    {
        var resolution = new WorldResolution();
        List<float> scales = [];
        for (int judgement = 0; judgement < 4; judgement++)
        {
            Play(resolution, frames: 20, TimeSpan.FromMilliseconds(30));
            scales.Add(resolution.Scale);
        }

        Assert.Equal([0.9f, 0.8f, 0.7f, 0.7f], scales);

        Play(resolution, frames: 200, TimeSpan.FromMilliseconds(5));
        Assert.Equal(1, resolution.Scale);
    }

    [Theory]
    [InlineData(14, 1f)] // within the share of a frame that drawing has
    [InlineData(16, 0.9f)] // late, though the frame as a whole may still fit
    public void A_frame_near_the_budget_moves_the_scale_only_once_it_is_late(int milliseconds, float expected)
    {
        var resolution = new WorldResolution();
        Play(resolution, frames: 20, TimeSpan.FromMilliseconds(milliseconds));
        Assert.Equal(expected, resolution.Scale);
    }

    [Fact]
    public void One_slow_frame_such_as_a_level_s_first_moves_nothing_and_a_frame_that_barely_fits_is_not_made_finer()
    {
        var resolution = new WorldResolution();
        Play(resolution, frames: 1, TimeSpan.FromMilliseconds(300));
        Play(resolution, frames: 39, TimeSpan.FromMilliseconds(10));
        Assert.Equal(1, resolution.Scale);

        // At 0.9, 12 ms would take some 15 ms at full size: it stays where it is rather than swing back and forth.
        Play(resolution, frames: 20, TimeSpan.FromMilliseconds(20));
        Play(resolution, frames: 100, TimeSpan.FromMilliseconds(12));
        Assert.Equal(0.9f, resolution.Scale);
    }

    private static void Play(WorldResolution resolution, int frames, TimeSpan took)
    {
        for (int i = 0; i < frames; i++)
        {
            resolution.Record(took, Budget);
        }
    }
}
