/*
 * Landmarks builds a small set for each plan of a tile set, with light, ground and camera, and
 * shoots it without a level or a player. Journey instead steers a fish through a real level and
 * films the ground it passes.
 */
using FinToFur.Content.Art.World;
using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Evolution;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The ground as it streams by.</summary>
internal sealed class TerrainPictures : IPictureGroup
{
    /// <summary>
    /// Offsets of one tile to either side, used for both x and z. The nine copies carry the ground
    /// on past the edges of the middle tile.
    /// </summary>
    private static readonly int[] Neighbours = [-GrowthMap.WIDTH, 0, GrowthMap.WIDTH];

    public IEnumerable<Picture> Pictures =>
    [
        new("shallows-journey", Journey),
        new("shallows-landmarks", studio => Landmarks(studio, SeaTiles.Shallows)),
        new("reef-landmarks", studio => Landmarks(studio, SeaTiles.Reef)),
        new("tundra-landmarks", studio => Landmarks(studio, new(nameof(Tundra), Tundra.Day, Tundra.Plans))),
    ];

    /// <summary>The first island of each tile, as the camera of play sees it.</summary>
    private static SKBitmap Landmarks(Studio studio, TileSet tiles) => Sheet.Of(tiles.Plans.Count, [.. tiles.Plans.Select(plan =>
    {
        var game = studio.StartEmpty(new(1080, 1400));
        RenderSettings.Fog = tiles.Biome.Fog;
        var landscape = new Landscape(tiles.Biome, plan);
        // The eye takes the offset it has in play from a point LOOK_AHEAD short of the island's
        // centre along Z, so the island lies ahead of that point.
        var eye = plan.Islands[0].Center.OnGround() + Viewpoint.Offset - Vector3.UnitZ * Viewpoint.LOOK_AHEAD;
        new SceneObject("Set")
        {
            new Light { Ambience = tiles.Biome.Ambience },
            from x in Neighbours
            from z in Neighbours
            select landscape.Build().At(x, tiles.Biome.Floor, z),
            new SceneObject("Camera") { new Camera { FieldOfView = 22, Lean = Viewpoint.LEAN } }.At(eye).Turned(pitch: Viewpoint.PITCH),
        }.Spawn();
        game.Step();
        return studio.Shoot(0.36f);
    })]);

    private static SKBitmap Journey(Studio studio)
    {
        // The bot is steered once and holds its course through the strip, which spans 7.5 seconds.
        studio.StartAt(EvolutionState.Fish, 3).Bot.Steer(new(0.3f, 1));
        return studio.ShootStrip(count: 4, secondsApart: 2.5f, scale: 0.45f);
    }
}
