namespace FinToFur.Game.Creatures.Aiming;

/// <summary>A badge at the edge of the screen with the icon of a hunter or an aim, and an arrow that circles it.</summary>
public sealed class EnemyPointer : Component
{
    internal Image iconImage = null!;
    internal Transform arrowTransform = null!;
    internal Image arrowImage = null!;
    internal Sprite enemyArrowSprite = null!;
    internal Sprite aimArrowSprite = null!;
    internal RectTransform pointerRectTransform = null!;
    internal Sprite defaultArrowSprite = null!;

    private Sprite? currentSprite;

    public RectTransform PointerRectTransform => pointerRectTransform;

    public void SetIcon(Sprite? icon, bool isAim)
    {
        if (icon != currentSprite)
        {
            iconImage.Sprite = currentSprite = icon;
            iconImage.SetNativeSize();
        }

        arrowImage.Sprite = isAim ? aimArrowSprite : enemyArrowSprite;
    }

    public void SetArrow(Sprite? sprite) => arrowImage.Sprite = sprite ?? defaultArrowSprite;

    /// <summary>Swings the arrow about the badge's centre until it points at an angle, in degrees anticlockwise.</summary>
    public void RotatePointer(float newAngle)
    {
        var angles = arrowTransform.LocalEulerAngles;
        var swing = Rotations.Euler(0, 0, newAngle - angles.Z);
        arrowTransform.LocalPosition = swing.Rotate(arrowTransform.LocalPosition with { Z = 0 });
        arrowTransform.LocalEulerAngles = angles with { Z = newAngle };
    }
}
