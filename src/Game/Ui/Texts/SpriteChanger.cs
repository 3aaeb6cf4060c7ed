using FinToFur.Game.World.Looks;

namespace FinToFur.Game.Ui.Texts;

/// <summary>Swaps a world sprite's picture and colour for a second pair; the next change swaps them back.</summary>
public sealed class SpriteChanger : VisualChanger
{
    internal SpriteRenderer renderer = null!;
    internal Color newColor;
    internal Sprite? newSprite;

    private Color oldColor;
    private Sprite? oldSprite;

    public event Action? OnChange;

    /// <summary>For recipes: a changer whose second look starts as the renderer's colour with no sprite.</summary>
    public static SpriteChanger For(SpriteRenderer renderer) => new() { renderer = renderer, newColor = renderer.Color };

    public override void Change() => OnChange?.Invoke();

    public void ChangeSprites()
    {
        (oldColor, oldSprite) = (renderer.Color, renderer.Sprite);
        (renderer.Color, renderer.Sprite) = (newColor, newSprite);
        (newColor, newSprite) = (oldColor, oldSprite);
    }

    /// <summary>
    /// Marks the changer as edited, for a tool that saves recipes. The game saves no recipes while it runs, so there is
    /// nothing to mark.
    /// </summary>
    public void Save()
    {
    }

    protected override void Created() => OnChange += ChangeSprites;
}
