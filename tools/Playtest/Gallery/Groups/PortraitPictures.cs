/*
 * Lays out one interface canvas with a cell for each icon in the cast and shoots it once. Cell
 * shows the icon three ways: plain, in a portrait gauge and in an edge pointer.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Creatures;
using SkiaSharp;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The icon of every creature, large and as the interface shows it.</summary>
internal sealed class PortraitPictures : IPictureGroup
{
    private const int COLUMNS = 4;
    private const float CELL = 480;

    public IEnumerable<Picture> Pictures => [new("portraits", Shoot)];

    private static SKBitmap Shoot(Studio studio)
    {
        var rows = Cast.All.Select(Portraits.Of).Select(Cell).Chunk(COLUMNS).ToList();
        // The screen is sized from the rows, so they are counted before the game starts. Ten icons
        // would make three rows: 1920 by 1440 units.
        var game = studio.StartEmpty(new Vector2(COLUMNS, rows.Count) * CELL);
        Group("Portraits", Cover(Palette.Snow.Lip), Column(0, rows.Select(row => Row(0, row)))).With(new UiCanvas()).Spawn();
        game.Step();
        return studio.Shoot(scale: 0.75f);
    }

    private static SceneObject Cell(Sprite icon) => Group(
        icon.Name,
        Picture(icon, 260).At(0, 100),
        Gauges.Portrait(icon, Palette.Blue).At(-90, -160),
        Gauges.EdgePointer(icon, Palette.Red, out _).At(90, -160)).Sized(CELL, CELL);
}
