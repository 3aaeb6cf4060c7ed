/*
 * Paints sprites onto a bitmap that is larger than they are and looks at which pixels changed. The
 * first test does this for the ready-made sprites and for samples of the ones built to a size or
 * colour; the second counts how often a portrait renders its model. Both go through PaintedArea,
 * whose result includes the margin.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.Interface.Painting;
using FinToFur.Content.Art.World.Props;
using SkiaSharp;

namespace FinToFur.Content.Tests.Art.Interface;

public sealed class SpriteTests
{
    private const int MARGIN = 20;
    /// <summary>
    /// Alpha runs to 255, so a soft edge of 8 or less counts as unpainted.
    /// </summary>
    private const byte FAINT = 8;

    [Fact]
    public void Every_sprite_paints_something_and_none_is_cut_off_by_its_own_edge()
    {
        // Reflection picks up new public fields of type Sprite by itself, while sprites that come
        // from a method have to be listed by hand.
        Sprite[] sprites =
        [
            .. typeof(Icons).GetFields().Concat(typeof(Ornaments).GetFields()).Select(field => field.GetValue(null)).OfType<Sprite>(),
            .. Enum.GetValues<ButtonLook>().Select(look => Skins.Button(Measures.PRIMARY_HEIGHT, Palette.Green, look)),
            Skins.Panel(Palette.Blue),
            Skins.Card(Palette.Cream),
            Skins.Track(72, Palette.Night),
            Ornaments.Ribbon(480, Palette.Red),
            Ornaments.Ribbon(800, Palette.Red),
            Ornaments.Pointer(Palette.Red),
            Ornaments.Knob(62, Palette.Blue),
            Ornaments.Medallion(60, Palette.Blue),
        ];

        Assert.All(sprites, sprite =>
        {
            var bounds = SKRectI.Create(MARGIN, MARGIN, (int)sprite.Size.X, (int)sprite.Size.Y);
            var painted = PaintedArea(sprite);
            Assert.True(!painted.IsEmpty && bounds.Contains(painted), $"{sprite.Name} paints {painted} in {bounds}");
        });
    }

    [Theory]
    [InlineData("icon")]
    [InlineData("sized")]
    [InlineData("shadow")]
    public void A_portrait_prepared_on_another_thread_is_painted_without_rendering_its_model_again(string kind)
    {
        // The model may be asked for on either thread, hence the interlocked count. Neither
        // painting nor a second preparation may raise it above 1.
        int renders = 0;
        Mesh Model()
        {
            Interlocked.Increment(ref renders);
            return CampProps.LitHearth;
        }

        var portrait = kind switch
        {
            "icon" => Portraits.Of("Hearth", Model),
            "sized" => Portraits.Of("Hearth", Model, 150),
            _ => Portraits.ShadowOf("Hearth", Model, Palette.Slate.Base),
        };

        var preparing = new Thread(() => portrait.Preparation!());
        preparing.Start();
        preparing.Join();
        var painted = PaintedArea(portrait);
        portrait.Preparation!();

        Assert.Equal(1, renders);
        Assert.False(painted.IsEmpty);
    }

    /// <summary>
    /// Turns each visible pixel into a one-by-one square and joins them. In a bitmap 112 wide,
    /// pixel 2262 lies at column 22, row 20. DefaultIfEmpty gives an empty rectangle when nothing
    /// was painted, where Aggregate alone would throw.
    /// </summary>
    private static SKRectI PaintedArea(Sprite sprite)
    {
        using var bitmap = new SKBitmap((int)sprite.Size.X + 2 * MARGIN, (int)sprite.Size.Y + 2 * MARGIN);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(MARGIN, MARGIN);
        sprite.Paint(canvas);

        int width = bitmap.Width;
        return bitmap.Pixels.Index()
            .Where(pixel => pixel.Item.Alpha > FAINT)
            .Select(pixel => SKRectI.Create(pixel.Index % width, pixel.Index / width, 1, 1))
            .DefaultIfEmpty()
            .Aggregate(SKRectI.Union);
    }
}
