using FinToFur.Game.Core.Followers;
using FinToFur.Game.Creatures.Bodies;

namespace FinToFur.Game.Creatures.Health;

/// <summary>Floats over a creature and follows its health. A death waits until the bar is ready, so that the loss is seen.</summary>
/// <remarks>The row of hearts is <see cref="HeartsHealthBar"/>, so that the gauge carries no hearts that it would never set.</remarks>
public abstract class HealthBar : WorldUi
{
    private Creature? followedCreature;
    private int displayedHearts;
    private int maxHearts;

    /// <summary>False while a change is being shown.</summary>
    private bool isReady = true;

    public event Action? OnHealthBarReady;

    public bool IsReady
    {
        get => isReady;
        protected set => isReady = value;
    }

    public abstract FadingMode Mode { get; set; }

    protected int DisplayedHearts
    {
        get => displayedHearts;
        set => displayedHearts = value;
    }

    protected int MaxHearts => maxHearts;

    public virtual void Initialize(Creature creature, int maxHealth)
    {
        TransformToFollow = creature.UICenterTransform;
        followedCreature = creature;
        creature.OnHealthChanged += Creature_OnHealthChanged;
        displayedHearts = maxHearts = Math.Max(maxHealth, 0);
    }

    protected abstract void Show(int hearts);

    protected void ReportReady() => OnHealthBarReady?.Invoke();

    protected void StopListening() => followedCreature?.OnHealthChanged -= Creature_OnHealthChanged;

    protected override void Destroyed() => StopListening();

    private void Creature_OnHealthChanged(int health) => Show(Math.Clamp(health, 0, maxHearts));
}
