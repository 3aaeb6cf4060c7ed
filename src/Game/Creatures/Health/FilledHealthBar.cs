using System.Globalization;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.Creatures.Health;

/// <summary>A gauge with a number. It is always ready, goes when the health is gone, and keeps out of the win's close-up.</summary>
public sealed class FilledHealthBar : HealthBar
{
    internal Image fillImage = null!;
    internal Text text = null!;
    internal CanvasGroup group = null!;

    public override FadingMode Mode
    {
        get => FadingMode.None;
        set { }
    }

    public override void Initialize(Creature creature, int maxHealth)
    {
        Follow(creature, maxHealth);
        Show(MaxHearts);
    }

    protected override void AfterUpdate()
    {
        base.AfterUpdate();

        // The camera comes so near the winner that a bar nearby would cover half the picture.
        group.Alpha = PlayerHold.IsLevelWon ? 0 : 1;
    }

    protected override void Show(int hearts)
    {
        DisplayedHearts = hearts;
        fillImage.FillAmount = Maths.InverseLerp(0, MaxHearts, hearts);
        text.Value = hearts.ToString(CultureInfo.InvariantCulture);
        if (hearts == 0)
        {
            StopListening();
            SceneObject.SetActive(false);
        }
    }
}
