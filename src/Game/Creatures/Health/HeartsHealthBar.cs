/*
 * Builds one empty and one full heart for each point of maximum health, then switches off full
 * hearts as health falls. A change marks the bar busy and fades it in; only when the fade calls
 * TakeLostHearts do the hearts go and the bar report that it is ready. DisplayedHearts links the
 * two steps, holding the target count while the images still show the old one.
 */
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Creatures.Bodies;

namespace FinToFur.Game.Creatures.Health;

/// <summary>A row of hearts that fades in to lose some. A heart that is lost never comes back.</summary>
public sealed class HeartsHealthBar : HealthBar
{
    internal float heartSize;
    internal float distanceBetweenHearts;
    internal bool isEffectEnabled;
    internal EffectHandler? destroyHeartEffect;
    internal Image fullHeartPrefab = null!;
    internal Image emptyHeartPrefab = null!;
    internal FadeOutUi fadeUi = null!;

    private readonly List<Image> fullHeartsImages = [];

    public IReadOnlyList<Image> FullHearts => fullHeartsImages;

    public override FadingMode Mode
    {
        get => fadeUi.Mode;
        set => fadeUi.Mode = value;
    }

    public override void Initialize(Creature creature, int maxHealth)
    {
        base.Initialize(creature, maxHealth);
        for (int i = 0; i < MaxHearts; i++)
        {
            // Centres the row on zero: three hearts of size 40 with a gap of 10 stand at -50, 0
            // and 50, and two stand at -25 and 25.
            float x = (i - (MaxHearts - 1) / 2f) * (heartSize + distanceBetweenHearts);
            AddHeart(emptyHeartPrefab, x);
            fullHeartsImages.Add(AddHeart(fullHeartPrefab, x));
        }

        fadeUi.Hide(isImmediate: true);
        fadeUi.Show();
    }

    protected override void Show(int hearts)
    {
        // An unchanged count needs no fade, so listeners are answered at once.
        if (hearts == DisplayedHearts)
        {
            ReportReady();
            return;
        }

        DisplayedHearts = hearts;
        IsReady = false;
        fadeUi.Show(TakeLostHearts);
    }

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
        // A fall from 5 to 3 takes the hearts at indices 3 and 4. Those switched off earlier are
        // skipped, so their effect does not play again.
        for (int i = DisplayedHearts; i < fullHeartsImages.Count; i++)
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
        if (!IsReady)
        {
            BecomeReady();
        }
    }

    private void BecomeReady()
    {
        // Set before the event, so a listener that reads IsReady sees true.
        IsReady = true;
        ReportReady();
    }
}
