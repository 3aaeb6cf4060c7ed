/*
 * Plays the predator stage until a beast is down to its last point of health, then keeps the bot
 * hunting while it gathers frames for one sheet.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.Spawning;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>A herd beast from its first wound to its skeleton.</summary>
internal sealed class HerdPictures : IPictureGroup
{
    private const int FRAMES = 12;
    private const int COLUMNS = 6;
    private const float SCALE = 0.3f;
    private const float SECONDS_APART = 0.25f;

    public IEnumerable<Picture> Pictures => [new("herd-hunt", Film)];

    private static SKBitmap Film(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.DinoPredator);
        game.Bot.RunsErrands = false;
        // Asking for more than 1 at full health leaves out prey that has 1 from the start. A beast
        // of 3 matches after losing 2.
        game.Bot.PlayUntil(() => EnemySpawner.Instance.AllFoodsOnScene.Any(enemy => enemy.Creature is { Health: 1, MaxHealth: > 1 }));
        List<SKBitmap> frames = [];
        while (frames.Count < FRAMES)
        {
            // Shooting comes before playing on, so the first frame shows the very moment the wait
            // ended.
            frames.Add(studio.Shoot(SCALE));
            game.Bot.Play(SECONDS_APART);
        }

        return Sheet.Of(COLUMNS, frames);
    }
}
