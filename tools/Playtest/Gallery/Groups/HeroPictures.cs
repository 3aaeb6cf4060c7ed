/*
 * Films the hero's own animations, mostly in cells cut out around the hero. Turn and Stroke steer
 * to set up a movement, while Bite, Shark and Suffer let the bot play until the hero's animator
 * reports a certain state. Strip then alternates between a cell and a short run of the game, and
 * AroundHero cuts each cell from a full shot. Shark alone keeps whole shots.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The hero in play, frame by frame: a turn, a bite, a lost heart and a death.</summary>
internal sealed class HeroPictures : IPictureGroup
{
    private const int FRAMES = 12;
    private const int COLUMNS = 6;
    private const int CELL_WIDTH = 300;
    private const int CELL_HEIGHT = 380;
    /// <summary>
    /// Share of the cell's height that lies above the hero: 380 * 0.6 = 228 pixels.
    /// </summary>
    private const float HERO_FROM_TOP = 0.6f;

    public IEnumerable<Picture> Pictures =>
    [
        new("hero-turn", Turn),
        new("hero-bite", Bite),
        new("hero-stroke", Stroke),
        new("hero-shark", Shark),
        new("hero-hit", studio => Suffer(studio, Creature.TAKE_DAMAGE, secondsApart: 0.08f)),
        new("hero-death", studio => Suffer(studio, Creature.DIE, secondsApart: 0.13f)),
    ];

    private static SKBitmap Turn(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.Fish, 1);
        game.Bot.Steer(Vector2.UnitY);
        game.Run(1);
        // The first heading is held for a second so that the hero is well under way, and the strip
        // then catches the change to the new one from its start.
        game.Bot.Steer(new Vector2(0.5f, -0.85f));
        return Strip(studio, game, secondsApart: 0.033f);
    }

    private static SKBitmap Bite(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.Fish, 1);
        game.Bot.PlayUntil(() => game.Player.Creature.Animator?.StateName == Cues.BITE);
        return Strip(studio, game, secondsApart: 0.05f);
    }

    private static SKBitmap Stroke(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.Turtle, 1);
        game.Bot.Steer(Vector2.UnitY);
        game.Run(1);
        return Strip(studio, game, secondsApart: 0.07f);
    }

    private static SKBitmap Shark(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.Turtle, 3);
        game.Bot.RunIntoHuntersUntil(() => game.Player.Creature.Animator?.StateName == Creature.TAKE_DAMAGE);
        return studio.ShootStrip(count: 2, secondsApart: 0.7f);
    }

    private static SKBitmap Suffer(Studio studio, string state, float secondsApart)
    {
        var game = studio.StartAt(EvolutionState.Fish, 3);
        // Ends on the first moment the animator is in the wanted state, so the same method serves
        // for a hit and for a death. The animator may be null, which simply counts as not there
        // yet.
        game.Bot.RunIntoHuntersUntil(() => game.Player.Creature.Animator?.StateName == state);
        return Strip(studio, game, secondsApart);
    }

    private static SKBitmap Strip(Studio studio, Headless game, float secondsApart)
    {
        List<SKBitmap> cells = [];
        while (cells.Count < FRAMES)
        {
            cells.Add(AroundHero(studio, game));
            game.Run(secondsApart);
        }

        return Sheet.Of(COLUMNS, cells);
    }

    private static SKBitmap AroundHero(Studio studio, Headless game)
    {
        // The full shot is disposed after each cell is cut, so a strip doesn't pile up 12 of them.
        // The cell goes to the caller.
        using var shot = studio.Shoot();
        var hero = Camera.Main!.WorldToViewportPoint(game.Player.Transform.Position);
        // Where the shot's top left corner falls in the cell. Viewport Y grows upwards and bitmap
        // Y downwards, hence 1 - hero.Y. With the hero at (0.5, 0.5) in a shot of 1000 by 2000,
        // the corner is at (150 - 500, 228 - 1000) = (-350, -772), which puts the hero at (150,
        // 228).
        var corner = new SKPoint(CELL_WIDTH / 2f - hero.X * shot.Width, CELL_HEIGHT * HERO_FROM_TOP - (1 - hero.Y) * shot.Height);
        var cell = new SKBitmap(CELL_WIDTH, CELL_HEIGHT);
        using var canvas = new SKCanvas(cell);
        canvas.DrawBitmap(shot, corner.X, corner.Y, SKSamplingOptions.Default);
        return cell;
    }
}
