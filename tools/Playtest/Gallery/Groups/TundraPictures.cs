/*
 * The bot hunts one mammoth, and six frames follow its health and then the time after its death.
 * They are collected by hand because the first three wait for events, not for even intervals.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.Terrain;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The mammoth hunt, from the first spear to the cheer.</summary>
internal sealed class TundraPictures : IPictureGroup
{
    private const int LEVEL = 3;

    public IEnumerable<Picture> Pictures => [new("mammoth-hunt", Hunt)];

    private static SKBitmap Hunt(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.Hunter, LEVEL);
        game.Bot.PlayUntil(() => TerrainGenerator.Instance.PregeneratedGroundChunks.Count > 0);
        var mammoth = TerrainGenerator.Instance.PregeneratedGroundChunks[0].PlacedEnemies.Single(enemy => enemy.IsAim).Creature;
        List<SKBitmap> frames = [];
        foreach (float left in new[] { 0.95f, 0.5f, 0 })
        {
            // With a maximum of 100, the waits end at 95 or less, at 50 or less, and at 0. The
            // first two also need it alive.
            game.Bot.PlayUntil(() => mammoth.Health > 0 == left > 0 && mammoth.Health <= mammoth.MaxHealth * left);
            frames.Add(studio.Shoot(scale: 0.33f));
        }

        game.Bot.Release();
        // The waits add up, so these frames come 0.6, 2.4 and 4.4 seconds after the kill.
        foreach (float seconds in new[] { 0.6f, 1.8f, 2 })
        {
            game.Run(seconds);
            frames.Add(studio.Shoot(scale: 0.33f));
        }

        return Sheet.Of(frames.Count, frames);
    }
}
