namespace FinToFur.Platform.Particles;

/// <summary>How one kind of particle is born, moves and fades. Curves run over a particle's life, from 0 to 1.</summary>
public sealed record ParticleStyle(BillboardShape Shape, params Color[] Colors)
{
    private static readonly Curve Steady = Curve.Constant(1);
    private static readonly Curve FadingLate = Curve.Lines((0.6f, 1), (1, 0));

    /// <summary>Particles born at once at the start of each cycle.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles born for each unit that the emitter travels.</summary>
    public float RatePerUnit { get; init; }

    /// <summary>Seconds from playing to the first cycle.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Starts as if it had been running for a lifetime, so that the air is full from the first frame.</summary>
    public bool IsPrewarmed { get; init; }

    /// <summary>Particles move with the emitter instead of staying behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>The size of the box around the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>
    /// Particles that leave <see cref="Area"/> come back on its other side, so it stays evenly filled however fast it travels.
    /// </summary>
    public bool WrapsAround { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Radius { get; init; } = 0.1f;

    /// <summary>The speed at which a particle leaves in a random direction.</summary>
    public Spread Speed { get; init; }

    /// <summary>Scales that direction per axis: (1, 0, 1) makes a level ring.</summary>
    public Vector3 Scatter { get; init; } = Vector3.One;

    /// <summary>The velocity that all particles share, along the world's axes.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Downward acceleration; bubbles and smoke have less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle sways from side to side.</summary>
    public float Wobble { get; init; }

    /// <summary>Degrees a second. Particles that spin also start at a random angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Draws a particle longer by the way it covers in this many seconds.</summary>
    public float Streak { get; init; }

    public Curve Size { get; init; } = Steady;

    public Curve Opacity { get; init; } = FadingLate;

    public bool IsAdditive { get; init; }

    public ParticleAlignment Alignment { get; init; }
}
