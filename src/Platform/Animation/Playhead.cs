namespace FinToFur.Platform.Animation;

/// <summary>One player's place in a motion.</summary>
internal sealed class Playhead(Motion motion, AnimationPlayer player)
{
    private double cycles;
    private int restarts;

    /// <summary>0 at the start, 1 at the end of the first pass, and counting on from there.</summary>
    public float NormalizedTime => (float)cycles;

    /// <summary>From 0 to 1 within the present pass.</summary>
    public float Progress => (float)(motion.Leader(player).IsLooping ? cycles % 1 : Math.Min(cycles, 1));

    public bool HasEnded => cycles > 1 && !motion.Leader(player).IsLooping;

    public void Restart() => WindTo(0);

    public void WindTo(float normalizedTime)
    {
        cycles = normalizedTime;
        restarts++;
    }

    /// <summary>Sends each event that it passes exactly once, however long the step; stops doing so if one restarts the motion.</summary>
    public void Advance(float seconds, bool sendsEvents)
    {
        var clip = motion.Leader(player);
        double from = cycles;
        double to = cycles += MathF.Max(seconds, 0) / clip.Seconds;
        if (!sendsEvents)
        {
            return;
        }

        int run = restarts;
        double firstPass = clip.IsLooping ? Math.Max(Math.Ceiling(from) - 1, 0) : 0;
        double lastPass = clip.IsLooping ? to : 0;
        for (double pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (var clipEvent in clip.Events)
            {
                double due = pass + clipEvent.Progress;
                if (from <= due && due < to && run == restarts)
                {
                    clipEvent.Send(player.SceneObject);
                }
            }
        }
    }

    public void Sample(Pose pose, float weight)
    {
        if (weight > 0)
        {
            pose.Weight = weight;
            motion.Sample(pose, new Moment(Progress, player));
        }
    }
}
