/*
 * Spawns particles over time and hands them to the draw list as billboards or decals. Play reaches
 * each emitter in the tree through Begin, which resets the cycle; AfterUpdate then advances the
 * emitter's own clock, drops expired particles and lets EmitWhatIsDue add new ones. Only birth
 * data is stored, so Submit works out place, size and colour from a particle's age on that clock.
 * The clock stands still while nothing is emitting or alive.
 */
namespace FinToFur.Platform.Particles;

/// <summary>Emits and draws particles of one style. Playing, stopping and clearing reach the emitters on its children too.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    // An emitter that covers more than this in one frame was put somewhere else, and leaves no trace on the way.
    private const float LONGEST_STRIDE = 5;

    private readonly List<Particle> particles = new(style.Burst);
    private bool isEmitting;
    private float playTime;
    private float nextBurst;
    /// <summary>
    /// The fraction of a particle carried between frames: at a Rate of 10 and 0.016 s a frame it
    /// grows by 0.16, so the seventh frame reaches 1.12, emits one and keeps 0.12.
    /// </summary>
    private float owed;
    private float clock;
    private Vector3 lastPosition;

    public bool PlaysWhenEnabled { get; init; }

    public bool IsLooping { get; set; }

    /// <summary>When set, new particles take this colour instead of one of the style's.</summary>
    public Color? StartColor { get; set; }

    public ParticleAlignment Alignment { get; set; } = style.Alignment;

    /// <summary>True while particles are being born or still alive.</summary>
    public bool IsPlaying => isEmitting || particles.Count > 0;

    public int ParticleCount => particles.Count;

    // Effects ride on things that are moved late in the frame, the camera among them.
    protected internal override int Order => int.MaxValue;

    public void Play() => ForFamily(static emitter => emitter.Begin());

    /// <summary>Ends the emission; living particles finish their lives.</summary>
    public void Stop() => ForFamily(static emitter => emitter.isEmitting = false);

    public void Clear() => ForFamily(static emitter => emitter.particles.Clear());

    protected internal override void Enabled()
    {
        base.Enabled();
        if (PlaysWhenEnabled)
        {
            Begin();
        }
    }

    protected internal override void Disabled()
    {
        base.Disabled();
        isEmitting = false;
        particles.Clear();
    }

    protected internal override void AfterUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        clock += Time.DeltaTime;
        // Runs backwards so that a removal does not shift entries still to be checked.
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            if (clock - particles[i].Birth >= particles[i].Life)
            {
                particles.RemoveAt(i);
            }
        }

        if (isEmitting)
        {
            EmitWhatIsDue();
        }
    }

    protected internal override void Submit(DrawList list)
    {
        float scale = MathF.Abs(Transform.WorldScale.X);
        var center = Transform.Position;
        foreach (var particle in particles)
        {
            float age = clock - particle.Birth;
            float progress = age / particle.Life;
            var position = particle.PositionAt(age, style);
            if (style.FollowsEmitter)
            {
                // These particles are stored relative to the emitter and unscaled, so its present
                // place and scale are applied at each drawing.
                position = center + position * scale;
            }
            else if (style.WrapsAround)
            {
                // Shifts by whole boxes to within half an Area of the emitter: with an Area of 10,
                // an offset of 7 rounds to one box and becomes -3. Each axis divides here, so none
                // may be 0.
                position -= style.Area * Vector3.Round((position - center) / style.Area);
            }

            var color = particle.Color.WithAlpha(particle.Color.A * style.Opacity.Evaluate(progress));
            var billboard = new Billboard(style.Shape, position, particle.Radius * scale * style.Size.Evaluate(progress), color)
            {
                Rotation = particle.Spin == 0 ? 0 : particle.Phase + particle.Spin * age,
                Stretch = style.Streak > 0 ? particle.VelocityAt(age, style) * style.Streak : default,
                IsAdditive = style.IsAdditive,
            };
            if (Alignment == ParticleAlignment.Local)
            {
                list.AddDecal(billboard);
            }
            else
            {
                list.AddBillboard(billboard);
            }
        }
    }

    private void Begin()
    {
        // Playing again does not restart a running cycle. After a stop it does start afresh, and
        // particles still alive are kept.
        if (isEmitting)
        {
            return;
        }

        isEmitting = true;
        playTime = -style.Delay;
        nextBurst = 0;
        owed = 0;
        lastPosition = Transform.Position;
        if (style.IsPrewarmed && particles.Count == 0)
        {
            // Fills in a past lifetime: with a longest Life of 2 and a Rate of 4, ages run 2, 1.75
            // and so on down to 0.25. Those that drew a shorter life than their age go at the next
            // expiry check.
            for (float age = style.Life.Max; age > 0; age -= 1 / style.Rate)
            {
                Emit(lastPosition, age);
            }
        }
    }

    private void EmitWhatIsDue()
    {
        var position = Transform.Position;
        float stride = Vector3.Distance(lastPosition, position);
        var from = stride > LONGEST_STRIDE ? position : lastPosition;
        // Set before the delay check, so that travel during the delay does not count towards
        // RatePerUnit afterwards.
        lastPosition = position;
        playTime += Time.DeltaTime;
        if (playTime < 0)
        {
            return;
        }

        // A one-shot bursts only while nextBurst is still 0; a looping emitter bursts once per
        // Duration, and at most once a frame.
        if (playTime >= nextBurst && (IsLooping || nextBurst == 0))
        {
            nextBurst += style.Duration;
            for (int i = 0; i < style.Burst; i++)
            {
                Emit(position, 0);
            }
        }

        for (owed += style.Rate * Time.DeltaTime + style.RatePerUnit * Vector3.Distance(from, position); owed >= 1; owed--)
        {
            // A random point on this frame's way, so that a fast emitter leaves a spread trail and
            // not clumps.
            Emit(from.LerpTo(position, Chance.Decoration.Value), 0);
        }

        // When looping is switched off midway, the present cycle still runs to its end.
        isEmitting = IsLooping || playTime < nextBurst;
    }

    private void Emit(Vector3 position, float age)
    {
        var random = Chance.Decoration;
        float scale = style.FollowsEmitter ? 1 : MathF.Abs(Transform.WorldScale.X);
        var offset = style.Area * new Vector3(random.Value - 0.5f, random.Value - 0.5f, random.Value - 0.5f) * scale;
        var origin = style.FollowsEmitter ? offset : position + offset;
        // Normalized after Scatter, so that a flattened direction keeps the full drawn speed.
        var velocity = (random.OnSphere * style.Scatter).Normalized() * style.Speed.Draw(random) * scale;
        var color = StartColor ?? random.Pick(style.Colors);
        particles.Add(new(clock - age, style.Life.Draw(random), origin, velocity, style.Radius.Draw(random), color)
        {
            Spin = style.Spin.Draw(random),
            Phase = random.Range(0f, 360f),
        });
    }

    private void ForFamily(Action<ParticleEmitter> action) => ForTree(Transform, action);

    private static void ForTree(Transform top, Action<ParticleEmitter> action)
    {
        foreach (var component in top.SceneObject)
        {
            if (component is ParticleEmitter emitter)
            {
                action(emitter);
            }
        }

        foreach (var child in top.Children)
        {
            ForTree(child, action);
        }
    }
}
