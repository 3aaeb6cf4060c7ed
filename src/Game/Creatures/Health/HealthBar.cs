using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Creatures.Health;

/// <summary>
/// A row of hearts that floats over a creature and fades in to lose some; a heart that is lost never comes back. A death waits
/// until the bar is ready, so that the loss is seen.
/// </summary>
public class HealthBar : WorldUi
{
    internal float heartSize;
    internal float distanceBetweenHearts;
    internal bool isEffectEnabled;
    internal EffectHandler? destroyHeartEffect;
    internal Image fullHeartPrefab = null!;
    internal Image emptyHeartPrefab = null!;
    internal FadeOutUi fadeUi = null!;

    /// <summary>
    /// Canvas units at the top of the screen that the bar stays out of, where the level's track and aims would cover it;
    /// none if 0. A creature up there keeps its bar just below them, still over its body.
    /// </summary>
    internal float headroom;

    private readonly List<Image> fullHeartsImages = [];
    private Creature? followedCreature;
    private int displayedHearts;
    private int maxHearts;

    /// <summary>False while a change is being shown.</summary>
    private bool isReady = true;

    public event Action? OnHealthBarReady;

    public bool IsReady => isReady;

    public IReadOnlyList<Image> FullHearts => fullHeartsImages;

    public virtual FadingMode Mode
    {
        get => fadeUi.Mode;
        set => fadeUi.Mode = value;
    }

    protected int DisplayedHearts
    {
        get => displayedHearts;
        set => displayedHearts = value;
    }

    protected int MaxHearts => maxHearts;

    public virtual void Initialize(Creature creature, int maxHealth)
    {
        Follow(creature, maxHealth);
        fullHeartsImages.Clear();
        for (int i = 0; i < maxHearts; i++)
        {
            float x = (i - (maxHearts - 1) / 2f) * (heartSize + distanceBetweenHearts);
            AddHeart(emptyHeartPrefab, x);
            fullHeartsImages.Add(AddHeart(fullHeartPrefab, x));
        }

        fadeUi.Hide(isImmediate: true);
        fadeUi.Show();
    }

    protected virtual void Show(int hearts)
    {
        if (hearts == displayedHearts)
        {
            ReportReady();
            return;
        }

        displayedHearts = hearts;
        isReady = false;
        fadeUi.Show(TakeLostHearts);
    }

    protected override void AfterUpdate()
    {
        base.AfterUpdate();
        if (headroom > 0 && Camera.Main is { } camera && WindowManager.IsInstanceExist)
        {
            StayBelowHeadroom(camera);
        }
    }

    protected void Follow(Creature creature, int maxHealth)
    {
        TransformToFollow = creature.UICenterTransform;
        followedCreature = creature;
        creature.OnHealthChanged += Creature_OnHealthChanged;
        displayedHearts = maxHearts = Math.Max(maxHealth, 0);
    }

    protected void ReportReady() => OnHealthBarReady?.Invoke();

    protected void StopListening() => followedCreature?.OnHealthChanged -= Creature_OnHealthChanged;

    protected override void Destroyed() => StopListening();

    private Image AddHeart(Image prefab, float x)
    {
        var heart = prefab.Instantiate(Transform);
        heart.SetNativeSize();
        heart.RectTransform.AnchoredPosition = new Vector2(x, 0);
        fadeUi.Add(heart);
        return heart;
    }

    private void TakeLostHearts()
    {
        for (int i = displayedHearts; i < fullHeartsImages.Count; i++)
        {
            var heart = fullHeartsImages[i];
            if (heart.SceneObject.IsActiveSelf)
            {
                heart.SceneObject.SetActive(false);
                if (isEffectEnabled && destroyHeartEffect != null)
                {
                    destroyHeartEffect.Instantiate(heart.Transform.Position, Quaternion.Identity, Transform).PlayEffect();
                }

                BecomeReady();
            }
        }

        // A rise of health takes no heart, and must not leave the bar busy for ever: the player's death would wait for it.
        if (!isReady)
        {
            BecomeReady();
        }
    }

    private void BecomeReady()
    {
        isReady = true;
        ReportReady();
    }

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

    private void Creature_OnHealthChanged(int health) => Show(Math.Clamp(health, 0, maxHearts));
}
