/*
 * Shows the hunters' crowd losing a pawn and regaining it, and one crowd giving way to the next.
 * Fall plays until the first loss of health and hands the game to a callback, which decides how
 * long to run and what to shoot. Loss and Swap gather frames through Film, where each call adds
 * one row of six to the list.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The crowd losing a pawn and getting it back, and the swap of one crowd for the next.</summary>
internal sealed class CrowdPictures : IPictureGroup
{
    private const int COLUMNS = 6;
    private const float SCALE = 0.3f;

    public IEnumerable<Picture> Pictures =>
    [
        new("fallen-pawn", studio => Fall(studio, game => game.Run(1.5f)).Shoot()),
        new("crowd-loss", Loss),
        new("crowd-swap", Swap),
    ];

    /// <summary>
    /// Returns the studio so that a caller can shoot right after the callback; Loss ignores it,
    /// having shot its frames inside.
    /// </summary>
    private static Studio Fall(Studio studio, Action<Headless> then)
    {
        var game = studio.StartAt(EvolutionState.Hunter, level: 2);
        game.Bot.RunIntoHuntersUntil(() => game.Player.Creature.Health < game.Player.Creature.MaxHealth);
        game.Bot.Release();
        then(game);
        return studio;
    }

    private static SKBitmap Loss(Studio studio)
    {
        List<SKBitmap> frames = [];
        Fall(studio, game =>
        {
            Film(studio, game, frames, secondsApart: 0.4f);
            // The first row takes 6 * 0.4 = 2.4 seconds, so the second begins 5 seconds after the
            // loss, in time for the pawn's return.
            game.Run(2.6f);
            Film(studio, game, frames, secondsApart: 0.25f);
        });
        return Sheet.Of(COLUMNS, frames);
    }

    private static SKBitmap Swap(Studio studio)
    {
        List<SKBitmap> frames = [];
        var game = studio.StartAt(EvolutionState.Hunter, level: 2);
        // The finished level is kept, because game.Level will point to another one once the swap
        // has come; comparing the two is how that moment is found.
        var won = game.Level;
        game.Bot.PlayUntil(() => won.IsCompleted);
        game.Bot.Release();
        Film(studio, game, frames, secondsApart: 0.4f);
        game.Bot.PlayUntil(() => game.Level != won);
        Film(studio, game, frames, secondsApart: 0.2f);
        return Sheet.Of(COLUMNS, frames);
    }

    private static void Film(Studio studio, Headless game, List<SKBitmap> frames, float secondsApart)
    {
        for (int i = 0; i < COLUMNS; i++)
        {
            frames.Add(studio.Shoot(SCALE));
            game.Run(secondsApart);
        }
    }
}
