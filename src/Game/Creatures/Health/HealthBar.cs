using FinToFur.Game.Core.Followers;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Creatures.Health;

/// <summary>Floats over a creature and follows its health. A death waits until the bar is ready, so that the loss is seen.</summary>
public abstract class HealthBar : WorldUi
{
    /// <summary>
    /// Canvas units at the top of the screen that the bar stays out of, where the level's track and aims would cover it;
    /// none if 0. A creature up there keeps its bar just below them, still over its body.
    /// </summary>
    internal float headroom;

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

    protected override void AfterUpdate()
    {
        base.AfterUpdate();
        if (headroom > 0 && Camera.Main is { } camera && WindowManager.IsInstanceExist)
        {
            StayBelowHeadroom(camera);
        }
    }

    protected void ReportReady() => OnHealthBarReady?.Invoke();

    protected void StopListening() => followedCreature?.OnHealthChanged -= Creature_OnHealthChanged;

    protected override void Destroyed() => StopListening();

    /// <summary>
    /// Below the ceiling, but never below the creature's middle, so that bar and creature leave the screen together. Past
    /// the bottom edge it sinks twice as fast as the creature, for the same reason.
    /// </summary>
    private void StayBelowHeadroom(Camera camera)
    {
        var viewport = camera.WorldToViewportPoint(Transform.Position);
        if (viewport.Z <= 0 || !followedCreature.Exists())
        {
            return;
        }

        float middle = camera.WorldToViewportPoint(followedCreature.UICenterTransform.Position).Y;
        float ceiling = 1 - headroom * WindowManager.Instance.Canvas.ScaleFactor / camera.Size.Y;
        float place = middle < 0 ? viewport.Y + middle : MathF.Min(viewport.Y, MathF.Max(ceiling, middle));
        if (place < viewport.Y)
        {
            Transform.Position = camera.ViewportToWorldPoint(viewport with { Y = place });
        }
    }

    private void Creature_OnHealthChanged(int health) => Show(Math.Clamp(health, 0, MaxHearts));
}
