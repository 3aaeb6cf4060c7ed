/*
 * Recurses from a canvas's own transform, handing down a scope that carries alpha, press-taking
 * and clip. In both walks an element's group applies before its own graphic is considered, its
 * mask only afterwards, so the mask affects just the descendants. Keep the two walks in step, or
 * presses will miss what is seen on top.
 */
namespace FinToFur.Platform.Canvas;

/// <summary>Goes through one canvas's tree: forwards to draw it, backwards to find what lies on top at a point.</summary>
internal static class CanvasWalk
{
    public static void Draw(UiCanvas canvas, CanvasDrawList list) => Draw(canvas.Transform, CanvasScope.Around(canvas.Transform), list);

    public static Graphic? GraphicAt(UiCanvas canvas, Vector2 point) =>
        GraphicAt(canvas.Transform, CanvasScope.Around(canvas.Transform), point);

    private static void Draw(Transform element, CanvasScope scope, CanvasDrawList list)
    {
        scope = scope.WithGroupOf(element);
        if (scope.Alpha <= 0)
        {
            return;
        }

        if (element.Get<Graphic>() is { IsEnabled: true, Color.A: > 0 } graphic)
        {
            // A graphic at alpha 0.5 under a scope alpha of 0.5 is drawn at 0.25.
            var tint = graphic.Color.WithAlpha(graphic.Color.A * scope.Alpha);
            graphic.Draw(list, new CanvasItem { Matrix = element.LocalToWorld, Color = tint, Clip = scope.Clip });
        }

        scope = scope.WithMaskOf(element);
        foreach (var child in element.Children)
        {
            if (CanvasScope.Includes(child))
            {
                Draw(child, scope, list);
            }
        }
    }

    private static Graphic? GraphicAt(Transform element, CanvasScope scope, Vector2 point)
    {
        scope = scope.WithGroupOf(element);
        // Failing here rules out the whole subtree, whereas a point outside the element's own
        // rectangle does not, since children may extend beyond it.
        if (!scope.TakesPresses || (scope.Clip.IsSet && !scope.Clip.Area.Contains(point)))
        {
            return null;
        }

        scope = scope.WithMaskOf(element);
        // Later children are drawn over earlier ones, so the last is asked first.
        for (int i = element.ChildCount - 1; i >= 0; i--)
        {
            if (CanvasScope.Includes(element.Children[i]) && GraphicAt(element.Children[i], scope, point) is { } above)
            {
                return above;
            }
        }

        var graphic = element.Get<Graphic>();
        // Colour alpha is not tested here, so a fully transparent graphic can still be hit.
        return graphic is { IsEnabled: true, IsRaycastTarget: true } && graphic.RectTransform.Contains(point) ? graphic : null;
    }
}
