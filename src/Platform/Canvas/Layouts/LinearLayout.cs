using System.Runtime.InteropServices;

namespace FinToFur.Platform.Canvas.Layouts;

/// <summary>Lines its active children up in a row or a column, each at its own size and anchored to the top left corner.</summary>
public sealed class LinearLayout : CanvasElement, ILayoutContent
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<(RectTransform? Child, Vector2 Position)> slots = [];

    public LayoutAxis Axis { get; set; }

    public float Spacing { get; set; }

    /// <summary>Room kept free at the left and right (x), and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    public Alignment ChildAlignment { get; set; } = Alignment.Center;

    public Vector2 PreferredSize
    {
        get
        {
            var extent = Vector2.Zero;
            float gap = 0;
            for (int i = 0; i < Transform.ChildCount; i++)
            {
                if (Member(i) is { } child)
                {
                    extent = Vector2.Max(extent + Along * (child.Size + new Vector2(gap)), child.Size);
                    gap = Spacing;
                }
            }

            return extent + 2 * Padding;
        }
    }

    private Vector2 Along => Axis == LayoutAxis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    internal void Arrange(bool isForced)
    {
        CollectionsMarshal.SetCount(slots, Transform.ChildCount);

        // Measured from the top left corner, with y running down.
        var size = RectTransform.Size;
        var alignment = new Vector2(ChildAlignment.X, 1 - ChildAlignment.Y);
        var pen = Padding + Along * (size - PreferredSize) * alignment;
        for (int i = 0; i < slots.Count; i++)
        {
            if (Member(i) is not { } child)
            {
                continue;
            }

            var corner = pen + (Vector2.One - Along) * (size - 2 * Padding - child.Size) * alignment;
            var position = new Vector2(corner.X, -corner.Y) + (child.Pivot - TopLeft) * child.Size;
            pen += Along * (child.Size + new Vector2(Spacing));

            // A child whose slot is unchanged is left alone, so that it can be animated.
            if (isForced || slots[i] != (child, position))
            {
                slots[i] = (child, position);
                Place(child, position);
            }
        }
    }

    private static void Place(RectTransform child, Vector2 position)
    {
        child.SizeDelta = child.Size;
        child.AnchorMin = TopLeft;
        child.AnchorMax = TopLeft;
        child.AnchoredPosition = position;
    }

    private RectTransform? Member(int index) =>
        Transform.Children[index] is RectTransform { IgnoresLayout: false, SceneObject.IsActiveSelf: true } child ? child : null;
}
