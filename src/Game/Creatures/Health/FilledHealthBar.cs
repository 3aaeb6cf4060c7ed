/*
 * Shows health as a filled image and a number that change at once, without a fade. The base class
 * calls Show with each clamped health.
 */
using System.Globalization;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Creatures.Bodies;

namespace FinToFur.Game.Creatures.Health;

/// <summary>A gauge with a number. It is always ready, and goes when the health is gone.</summary>
public sealed class FilledHealthBar : HealthBar
{
    internal Image fillImage = null!;
    internal Text text = null!;

    public override FadingMode Mode
    {
        get => FadingMode.None;
        set { }
    }

    public override void Initialize(Creature creature, int maxHealth)
    {
        base.Initialize(creature, maxHealth);
        // Needs the maximum stored by the base call; a maximum of 0 hides the gauge immediately.
        Show(MaxHearts);
    }

    protected override void Show(int hearts)
    {
        DisplayedHearts = hearts;
        // Health 3 of 4 fills 0.75 of the image.
        fillImage.FillAmount = Maths.InverseLerp(0, MaxHearts, hearts);
        text.Value = hearts.ToString(CultureInfo.InvariantCulture);
        if (hearts == 0)
        {
            StopListening();
            SceneObject.SetActive(false);
        }
    }
}
