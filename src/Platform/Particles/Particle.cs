namespace FinToFur.Platform.Particles;

/// <summary>What a particle is born with. All else is a function of its age, so one that is not drawn costs nothing.</summary>
internal readonly record struct Particle(float Birth, float Life, Vector3 Origin, Vector3 Velocity, float Radius, Color Color)
{
    private const float WOBBLE_RATE = 3;

    public float Spin { get; init; }

    /// <summary>Degrees; sets the starting angle and staggers the wobble.</summary>
    public float Phase { get; init; }

    public Vector3 PositionAt(float age, ParticleStyle style)
    {
        float coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var position = Origin + Velocity * coasted + style.Drift * age;
        position.Y -= style.Gravity * age * age / 2;
        position.X += style.Wobble * (MathF.Sin(Phase + age * WOBBLE_RATE) - MathF.Sin(Phase));
        return position;
    }

    public Vector3 VelocityAt(float age, ParticleStyle style) =>
        Velocity * MathF.Exp(-style.Drag * age) + style.Drift - Vector3.UnitY * style.Gravity * age;
}
