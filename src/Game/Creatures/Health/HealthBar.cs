using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Creatures.Bodies;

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

    private void Creature_OnHealthChanged(int health) => Show(Math.Clamp(health, 0, maxHearts));
}
