namespace FinToFur.Content.Art.Interface;

/// <summary>The plainest pieces of a layout: canvases, groups, rows, columns and pictures.</summary>
internal static class Elements
{
    private const float SCRIM_OPACITY = 0.8f;

    /// <summary>A canvas on which a layout of 1080 by 1920 always fits; a screen of another shape adds room on one axis.</summary>
    public static SceneObject ScreenCanvas(string name, int sortingOrder, params IEnumerable<SceneObject?> children) =>
        Group(name, children).With(new UiCanvas { SortingOrder = sortingOrder }, new CanvasScaler());

    /// <summary>A point that moves its children as one.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject?> children) =>
        new SceneObject(name, new RectTransform()).Holding(children);

    /// <summary>A group that covers its parent: the root of a window.</summary>
    public static SceneObject Sheet(string name, params IEnumerable<SceneObject?> children) => Group(name, children).Stretched();

    public static SceneObject Row(float gap, params IEnumerable<SceneObject?> children) =>
        Line(nameof(Row), LayoutAxis.Horizontal, gap, children);

    public static SceneObject Column(float gap, params IEnumerable<SceneObject?> children) =>
        Line(nameof(Column), LayoutAxis.Vertical, gap, children);

    public static SceneObject Picture(Sprite sprite) =>
        Group(sprite.Name).Sized(sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite });

    public static SceneObject Picture(Sprite square, float size) => Picture(square).Sized(size, size);

    /// <summary>Dresses its parent in one of the <see cref="Skins"/>.</summary>
    public static SceneObject Skin(Sprite skin) =>
        Group("Skin").Stretched(-Measures.BLEED).With(new Image { Sprite = skin, Mode = ImageMode.Sliced });

    /// <summary>Covers its parent in a colour, and keeps presses from whatever lies behind.</summary>
    public static SceneObject Cover(Color color) => Sheet(nameof(Cover)).With(new Image { Color = color, IsRaycastTarget = true });

    /// <summary>Dims the world behind a window.</summary>
    public static SceneObject Scrim() => Cover(Palette.Dusk.WithAlpha(SCRIM_OPACITY));

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static SceneObject Sunburst(float diameter, Color color) =>
        Picture(Ornaments.Rays, diameter).Tinted(color).Spinning(degreesPerSecond: -9);

    public static SceneObject Sparkle(float size, float period = 1.4f) => Picture(Ornaments.Sparkle, size).Twinkling(period);

    private static SceneObject Line(string name, LayoutAxis axis, float gap, IEnumerable<SceneObject?> children) =>
        Group(name, children).With(new LinearLayout { Axis = axis, Spacing = gap }, new ContentFitter());
}
