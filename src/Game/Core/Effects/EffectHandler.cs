namespace FinToFur.Game.Core.Effects;

/// <summary>The particles and trails of one effect, played once or kept running.</summary>
public sealed class EffectHandler : Component
{
    internal List<ParticleEmitter> particleSystems = [];
    internal List<TrailRenderer> trailsRenderer = [];
    internal float destroyDelay = 3;

    public IReadOnlyList<ParticleEmitter> ParticleSystems => particleSystems;

    public IReadOnlyList<TrailRenderer> TrailsRenderer => trailsRenderer;

    public bool IsPlaying => particleSystems.TrueForAll(static system => system.IsPlaying);

    /// <summary>Plays once; the effect's object then destroys itself.</summary>
    public void PlayEffect()
    {
        particleSystems.ForEach(static system => system.Play());
        SceneObject.Destroy(destroyDelay);
    }

    /// <summary>Plays with the trails on, and leaves the effect's object to its owner.</summary>
    public void PlayLoopingEffect(bool isNeedLoop)
    {
        foreach (var system in particleSystems)
        {
            if (system.Exists())
            {
                system.Play();
                system.IsLooping = isNeedLoop;
            }
        }

        SwitchTrails(true);
    }

    public void StopEffect()
    {
        particleSystems.ForEach(static system => system.Stop());
        SwitchTrails(false);
    }

    /// <summary>Stops the effect and removes what it has already emitted.</summary>
    public void Clear()
    {
        StopEffect();
        particleSystems.ForEach(static system => system.Clear());
        trailsRenderer.ForEach(static trail => trail.Clear());
    }

    public void SetColor(Color newColor) => particleSystems.ForEach(system => system.StartColor = newColor);

    /// <summary>For recipes: lists the particles and trails on the active children.</summary>
    internal void FillFromChildren()
    {
        particleSystems = GetAllInChildren<ParticleEmitter>();
        trailsRenderer = GetAllInChildren<TrailRenderer>();
    }

    private void SwitchTrails(bool isOn)
    {
        foreach (var trail in trailsRenderer)
        {
            if (trail.Exists())
            {
                trail.IsEnabled = isOn;
            }
        }
    }
}
