namespace FinToFur.Content.Art.Interface;

/// <summary>Places an element in the middle of a recipe. An element starts centred in its parent; x runs right and y up.</summary>
internal static class Placing
{
    public static RectTransform Rect(this SceneObject element) => (RectTransform)element.Transform;

    /// <summary>Puts the element's pivot at an offset from its anchor.</summary>
    public static SceneObject At(this SceneObject element, float x, float y)
    {
        element.Rect().AnchoredPosition = new Vector2(x, y);
        return element;
    }

    /// <summary>Ties the element to a point of its parent, so that it keeps its distance from an edge on a screen of any shape.</summary>
    public static SceneObject Pinned(this SceneObject element, Alignment anchor, float x = 0, float y = 0)
    {
        element.Rect().AnchorMin = element.Rect().AnchorMax = new Vector2(anchor.X, anchor.Y);
        return element.At(x, y);
    }

    /// <summary>Sets the element into a side or corner of its parent, with its own edge the margin away.</summary>
    public static SceneObject Docked(this SceneObject element, Alignment side, float margin = Measures.MARGIN)
    {
        var offset = (Vector2.One - 2 * new Vector2(side.X, side.Y)) * (element.Rect().SizeDelta / 2 + new Vector2(margin));
        return element.Pinned(side, offset.X, offset.Y);
    }

    public static SceneObject Sized(this SceneObject element, float width, float height)
    {
        element.Rect().SizeDelta = new Vector2(width, height);
        return element;
    }

    /// <summary>Covers the parent, less an inset on every side.</summary>
    public static SceneObject Stretched(this SceneObject element, float inset = 0)
    {
        (element.Rect().AnchorMin, element.Rect().AnchorMax) = (Vector2.Zero, Vector2.One);
        return element.Sized(-2 * inset, -2 * inset);
    }

    /// <summary>Stretches the element over its parent's whole width, and keeps its height.</summary>
    public static SceneObject FullWidth(this SceneObject element)
    {
        var rect = element.Rect();
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
        return element.Sized(0, rect.SizeDelta.Y);
    }

    /// <summary>Keeps the element's own place in a row or column, which lines up the others without it.</summary>
    public static SceneObject OutOfLine(this SceneObject element)
    {
        element.Rect().IgnoresLayout = true;
        return element;
    }

    /// <summary>Chooses the point that is placed, turned and scaled about, in fractions of the element.</summary>
    public static SceneObject Pivoted(this SceneObject element, Vector2 pivot)
    {
        element.Rect().Pivot = pivot;
        return element;
    }

    /// <summary>Turns the element anticlockwise.</summary>
    public static SceneObject Tilted(this SceneObject element, float degrees) => element.Turned(roll: degrees);

    public static SceneObject Tinted(this SceneObject element, Color color)
    {
        element.Its(out Graphic graphic);
        graphic.Color = color;
        return element;
    }

    /// <summary>Names the element's first component of a type, or else its descendants', for wiring to a window's field.</summary>
    public static SceneObject Its<T>(this SceneObject element, out T component) where T : class
    {
        component = element.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The element {element.Name} has no {typeof(T).Name}.");
        return element;
    }
}
