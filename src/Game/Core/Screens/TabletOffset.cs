namespace FinToFur.Game.Core.Screens;

/// <summary>Moves an element aside on a tablet-shaped screen, where the world is drawn larger and runs into it.</summary>
public sealed class TabletOffset : CanvasElement
{
    internal Vector2 offset;

    protected override void Created()
    {
        if (TabletCanvasScaler.IsTabletShaped)
        {
            RectTransform.AnchoredPosition += offset;
        }
    }
}
