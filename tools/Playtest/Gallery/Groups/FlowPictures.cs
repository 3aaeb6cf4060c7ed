/*
 * Films two moments with the same strip settings: the one when a level reports itself completed,
 * and the one when the game replaces it with the next. In both, the bot plays until the condition
 * holds and the strip starts there.
 */
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The way from one level to the next, frame by frame.</summary>
internal sealed class FlowPictures : IPictureGroup
{
    private const int FRAMES = 12;
    private const int COLUMNS = 6;
    private const float SCALE = 0.28f;

    public IEnumerable<Picture> Pictures =>
    [
        new("finish", studio =>
        {
            var game = studio.StartAt(EvolutionState.Fish, 1);
            game.Bot.PlayUntil(() => game.Level.IsCompleted);
            return studio.ShootStrip(FRAMES, secondsApart: 0.2f, SCALE, COLUMNS);
        }),
        new("swap", studio =>
        {
            var game = studio.StartAt(EvolutionState.Fish, 1);
            // Kept for comparison: the swap has happened once the game holds a different level
            // from this one.
            var first = game.Level;
            game.Bot.PlayUntil(() => game.Level != first);
            return studio.ShootStrip(FRAMES, secondsApart: 0.11f, SCALE, COLUMNS);
        }),
    ];
}
