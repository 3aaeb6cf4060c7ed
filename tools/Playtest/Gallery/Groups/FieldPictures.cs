using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.Farming;
using FinToFur.Game.World.Terrain;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>Each field from its first plots to its last: early and late in both passes.</summary>
internal sealed class FieldPictures : IPictureGroup
{
    private const float SCALE = 0.4f;

    private static readonly int[] PlotsWorked = [8, 26, 38, 56];

    public IEnumerable<Picture> Pictures =>
        [new("field-sowing", studio => Film(studio, level: 1)), new("field-harvest", studio => Film(studio, level: 2))];

    private static SKBitmap Film(Studio studio, int level)
    {
        var game = studio.StartAt(EvolutionState.Farming, level);
        int worked = 0;
        foreach (var land in TerrainGenerator.Instance.PregeneratedGroundChunks[0].GetAllInChildren<FarmLand>())
        {
            land.OnStateChanged += _ => worked++;
        }

        return Sheet.Of(PlotsWorked.Length, [.. PlotsWorked.Select(count =>
        {
            game.Bot.PlayUntil(() => worked >= count);
            game.Bot.Play(0.15f);
            return studio.Shoot(SCALE);
        })]);
    }
}
