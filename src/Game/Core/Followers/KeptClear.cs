namespace FinToFur.Game.Core.Followers;

/// <summary>Marks a fixed piece of the screen's interface that nothing floating in the world may show over.</summary>
public sealed class KeptClear : Component
{
    private static readonly List<KeptClear> Shown = [];

    /// <summary>Whether an area of the screen, in pixels, meets what a shown piece's pictures and words cover.</summary>
    public static bool Meets(Rect area)
    {
        // A level that is thrown away whole takes its pieces with it.
        Shown.RemoveAll(piece => !piece.Exists());
        return Shown.Any(piece => Covering(piece.Transform, camera: null) is { Width: > 0 } covered && area.Intersect(covered) is { Width: > 0, Height: > 0 });
    }

    protected override void Enabled() => Shown.Add(this);

    protected override void Disabled() => Shown.Remove(this);

    protected override void Destroyed() => Shown.Remove(this);

    /// <summary>
    /// What the visible pictures and words under a piece cover on the screen, in pixels; through a camera for a piece that stands in
    /// the world.
    /// </summary>
    internal static Rect Covering(Transform piece, Camera? camera)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var graphic in piece.SceneObject.GetAllInChildren<Graphic>().Where(graphic => graphic.SceneObject.IsActive && graphic.Color.A > 0))
        {
            var rect = graphic.RectTransform.Rect;
            foreach (var corner in new[] { rect.Min, rect.Max, new Vector2(rect.X, rect.Max.Y), new Vector2(rect.Max.X, rect.Y) })
            {
                var point = graphic.RectTransform.TransformPoint(new Vector3(corner, 0));
                var onScreen = camera is null ? point.Xy() : camera.WorldToScreenPoint(point).Xy();
                min = Vector2.Min(min, onScreen);
                max = Vector2.Max(max, onScreen);
            }
        }

        return min.X > max.X ? default : Rect.FromMinMax(min, max);
    }
}
