using FinToFur.Content.Art.Rigging;

namespace FinToFur.Content.Art.Gaits;

/// <summary>How a kind of body idles, travels and falls. Speeds are in the model's own units a second.</summary>
public abstract record Gait
{
    /// <summary>The speed at which the movement is at its fullest.</summary>
    public float TopSpeed { get; init; } = 5;

    /// <summary>Cycles a second when it barely moves, and at top speed.</summary>
    public required (float Slow, float Fast) Cadence { get; init; }

    /// <summary>A loop of a few seconds.</summary>
    public required Choreography Idle { get; init; }

    /// <summary>One cycle at top speed.</summary>
    public required Choreography Cycle { get; init; }

    /// <summary>The lean into a hard right turn.</summary>
    public required Choreography Lean { get; init; }

    public required Choreography Death { get; init; }

    /// <summary>The limbs whose feet are planted.</summary>
    public virtual Bone[] WalksOn => [];

    public float CyclesPerSecond(float speed) => Maths.Lerp(Cadence.Slow, Cadence.Fast, Effort(speed));

    public abstract void Rest(Pose pose, Moment at, float idleProgress);

    public abstract void Travel(Pose pose, Moment at, Rig rig, float speed);

    protected float Effort(float speed) => Maths.Clamp01(speed / TopSpeed);
}
