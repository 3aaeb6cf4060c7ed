namespace FinToFur.Game.Core.Followers;

/// <summary>Marks a fixed piece of the screen's interface that nothing floating in the world may show over.</summary>
public sealed class KeptClear : Component
{
    private static readonly List<KeptClear> Shown = [];

    // Asked every frame by each piece that floats in the world, so the search for pictures reuses one list.
    private static readonly List<Graphic> Found = [];

    /// <summary>Whether an area of the screen, in pixels, meets what a shown piece's pictures and words cover.</summary>
    public static bool Meets(Rect area)
    {
        // A level that is thrown away whole takes its pieces with it.
        Shown.RemoveAll(static piece => !piece.Exists());
        foreach (KeptClear piece in Shown)
        {
            if (Covering(piece.Transform, camera: null) is { Width: > 0 } covered && area.Intersect(covered) is { Width: > 0, Height: > 0 })
            {
                return true;
            }
        }

        return false;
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
        Found.Clear();
        piece.SceneObject.GetAllInChildren(Found);
        foreach (Graphic graphic in Found)
        {
            if (graphic.SceneObject.IsActive && graphic.Color.A > 0)
            {
                Rect rect = graphic.RectTransform.Rect;
                Include(graphic, rect.Min, camera, ref min, ref max);
                Include(graphic, rect.Max, camera, ref min, ref max);
                Include(graphic, new Vector2(rect.X, rect.Max.Y), camera, ref min, ref max);
                Include(graphic, new Vector2(rect.Max.X, rect.Y), camera, ref min, ref max);
            }
        }

        Found.Clear();
        return min.X > max.X ? default : Rect.FromMinMax(min, max);
    }

    private static void Include(Graphic graphic, Vector2 corner, Camera? camera, ref Vector2 min, ref Vector2 max)
    {
        Vector3 point = graphic.RectTransform.TransformPoint(new Vector3(corner, 0));
        Vector2 onScreen = camera is null ? point.Xy() : camera.WorldToScreenPoint(point).Xy();
        min = Vector2.Min(min, onScreen);
        max = Vector2.Max(max, onScreen);
    }
}
