using FinToFur.Game.Core.Followers;
using FinToFur.Game.Creatures.Bodies;

namespace FinToFur.Game.Creatures.Health;

/// <summary>Floats over a creature and follows its health. A death waits until the bar is ready, so that the loss is seen.</summary>
public abstract class HealthBar : WorldUi
{
    private Creature? followedCreature;

    public event Action? OnHealthBarReady;

    /// <summary>False while a change is being shown.</summary>
    public bool IsReady { get; protected set; } = true;

    public abstract FadingMode Mode { get; set; }

    protected int DisplayedHearts { get; set; }

    protected int MaxHearts { get; private set; }

    public virtual void Initialize(Creature creature, int maxHealth)
    {
        TransformToFollow = creature.UICenterTransform;
        followedCreature = creature;
        creature.OnHealthChanged += Creature_OnHealthChanged;
        DisplayedHearts = MaxHearts = Math.Max(maxHealth, 0);
    }

    protected abstract void Show(int hearts);

    protected void ReportReady() => OnHealthBarReady?.Invoke();

    protected void StopListening() => followedCreature?.OnHealthChanged -= Creature_OnHealthChanged;

    protected override void Destroyed() => StopListening();

    private void Creature_OnHealthChanged(int health) => Show(Math.Clamp(health, 0, MaxHearts));
}
