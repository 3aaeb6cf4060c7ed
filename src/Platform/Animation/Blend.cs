/*
 * Mixes the two clips whose thresholds surround the parameter's value, which is read from the
 * player at each call. Neighbours finds the pair and the upper one's share; Sample weights both by
 * it, and Leader names the heavier.
 */
namespace FinToFur.Platform.Animation;

/// <summary>Clips in step with each other, mixed by where a float parameter lies among their rising thresholds.</summary>
public sealed class Blend(string parameter, params (float Threshold, Clip Clip)[] stops) : Motion
{
    private readonly int parameterId = Animator.Hash(parameter);

    public override IEnumerable<Clip> Clips => stops.Select(stop => stop.Clip);

    internal override Clip Leader(AnimationPlayer player)
    {
        var (lower, upper, upperShare) = Neighbours(player);
        return upperShare < 0.5f ? lower : upper;
    }

    internal override void Sample(Pose pose, Moment moment)
    {
        var (lower, upper, upperShare) = Neighbours(moment.Player);
        float weight = pose.Weight;
        SampleShare(lower, 1 - upperShare);
        SampleShare(upper, upperShare);
        // Puts back the caller's weight, which each share has overwritten.
        pose.Weight = weight;

        void SampleShare(Clip clip, float share)
        {
            if (share > 0)
            {
                pose.Weight = weight * share;
                clip.Sample(pose, moment);
            }
        }
    }

    /// <summary>
    /// Needs at least one stop. With thresholds 0, 1 and 3, a value of 2 lies between the last two;
    /// one below 0 gives the first clip twice.
    /// </summary>
    private (Clip Lower, Clip Upper, float UpperShare) Neighbours(AnimationPlayer player)
    {
        float value = player.GetFloat(parameterId);
        int next = 0;
        while (next < stops.Length - 1 && stops[next].Threshold < value)
        {
            next++;
        }

        var (lower, upper) = (stops[Math.Max(next - 1, 0)], stops[next]);
        return (lower.Clip, upper.Clip, Maths.InverseLerp(lower.Threshold, upper.Threshold, value));
    }
}
