using FinToFur.Content.Art.Interface;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Meta.Previews;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Windows;

/// <summary>The framed pictures of stages: the live view of a preview scene, and the tiles of the replay and branches windows.</summary>
internal static class StageTiles
{
    private const float LIVE_SIZE = 720;
    private const float THUMBNAIL_SIZE = 180;
    private const float LOCK_SHARE = 0.36f;
    private const float FLASH_SECONDS = 0.7f;
    private const int SPARKLES = 10;
    private const float SPARKLE_SIZE = 110;
    private const float SPARKLE_REACH = 210;

    private static readonly Color LockedTint = Color.Hex(0x7870B0);

    private static readonly Template<EffectHandler> Opening = new(BuildOpening);

    /// <summary>What every preview scene draws into.</summary>
    public static RenderTexture Live { get; } = new(new Vector2(LIVE_SIZE)) { ThumbnailWidth = THUMBNAIL_SIZE };

    /// <summary>Shows whichever preview scene is loaded.</summary>
    public static SceneObject LiveView(float width, float height, params IEnumerable<SceneObject?> overlays) =>
        Panels.Showcase(width, height, Palette.Night, [Cropped(width, height, Live), .. overlays]);

    /// <summary>A tile of any kind, with all that the kinds share wired up. The overlays lie inside its frame.</summary>
    public static SceneObject Build(PreviewStateImage tile, float width, float height, params IEnumerable<SceneObject?> overlays) =>
        Face(tile, width, height, overlays).With(tile);

    /// <summary>The same with the picture kept clear of a band across the top and the bottom, which the overlays may fill.</summary>
    public static SceneObject Build(
        PreviewStateImage tile, float width, float height, float band, params IEnumerable<SceneObject?> overlays) =>
        Face(tile, width, height, band, overlays).With(tile);

    /// <summary>The same without the component, for a tile that has more around its frame.</summary>
    public static SceneObject Face(PreviewStateImage tile, float width, float height, params IEnumerable<SceneObject?> overlays) =>
        Face(tile, width, height, band: 0, overlays);

    private static SceneObject Face(PreviewStateImage tile, float width, float height, float band, IEnumerable<SceneObject?> overlays)
    {
        var picture = Cropped(width, height - 2 * band, texture: null).Sized(0, -2 * band).Its(out tile.previewImage);
        var padlock = Picture(Icons.Padlock, MathF.Min(width, height) * LOCK_SHARE);
        var root = Panels.Showcase(width, height, Palette.Night, [picture, padlock, .. overlays]);
        tile.renderTexture = Live;
        tile.lockedStateImageColor = LockedTint;
        tile.lockedObjects.Add(padlock);
        tile.showPreviewImageEffect = new() { effect = Opening, parent = root.Transform };
        return root;
    }

    /// <summary>The pictures are square, so another shape shows their middle.</summary>
    private static SceneObject Cropped(float width, float height, Texture? texture)
    {
        var shown = new Vector2(width, height) / MathF.Max(width, height);
        return Sheet("Preview").With(new RawImage { Texture = texture, UvRect = new((Vector2.One - shown) / 2, shown) });
    }

    /// <summary>Particles can't be drawn on the screen's canvas, so the burst is pictures on a timeline.</summary>
    private static SceneObject BuildOpening()
    {
        SceneObject[] sparkles = [.. Enumerable.Range(0, SPARKLES).Select(_ => Picture(Ornaments.Sparkle, SPARKLE_SIZE).Scaled(0))];
        var director = new TimelineDirector(new Clip("Opening", FLASH_SECONDS)) { Tracks = [Spread] };
        return Group("Opening", sparkles).With(new EffectHandler { destroyDelay = FLASH_SECONDS }, director);

        void Spread(float seconds)
        {
            float flight = Curve.EaseOut.Evaluate(seconds / FLASH_SECONDS);
            for (int i = 0; i < SPARKLES; i++)
            {
                var (y, x) = MathF.SinCos(MathF.Tau * i / SPARKLES);
                float reach = flight * SPARKLE_REACH * (i % 2 == 0 ? 1 : 0.7f);
                sparkles[i].At(x * reach, y * reach).Scaled(MathF.Sin(MathF.PI * flight));
            }
        }
    }
}
