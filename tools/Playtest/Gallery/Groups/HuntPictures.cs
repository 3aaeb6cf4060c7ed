/*
 * Films the two hunting stages from a moment that each picture defines for itself. Film plays
 * until the given condition holds, then shoots and runs the game in turn until the sheet is full.
 * The condition is either a beast that has just lost its last health or the bot's first recorded
 * feat.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The rex and the caveman at work: a beast from its fall to its skeleton, and a rock being smashed.</summary>
internal sealed class HuntPictures : IPictureGroup
{
    private const int FRAMES = 12;
    private const int COLUMNS = 6;
    private const float SCALE = 0.3f;
    private const float SECONDS_APART = 0.15f;

    public IEnumerable<Picture> Pictures =>
    [
        new("rex-hunt", studio => Film(studio, EvolutionState.DinoPredator, _ => IsBeastFalling)),
        new("caveman-hunt", studio => Film(studio, EvolutionState.Neanderthal, _ => IsBeastFalling)),
        new("rex-rock", studio => Film(studio, EvolutionState.DinoPredator, game => game.Bot.Feats.Count > 0, isCharging: true)),
    ];

    private static bool IsBeastFalling => EnemySpawner.Instance.AllFoodsOnScene.Any(IsFalling);

    /// <summary>
    /// The maximum above 1 leaves out small prey that falls at a single blow, so that only a beast
    /// worn down over several starts the film.
    /// </summary>
    private static bool IsFalling(EnemyCreature enemy) => enemy.Creature is { Health: 0, MaxHealth: > 1 };

    private static SKBitmap Film(Studio studio, EvolutionState stage, Func<Headless, bool> begins, bool isCharging = false)
    {
        var game = studio.StartAt(stage);
        game.Bot.PlayUntil(() => begins(game));
        // After a kill the bot lets go of the steering, so the hero doesn't walk on during the
        // film. When charging, the steering is kept, so that the hero goes on into the rock.
        if (!isCharging)
        {
            game.Bot.Release();
        }

        List<SKBitmap> frames = [];
        while (frames.Count < FRAMES)
        {
            frames.Add(studio.Shoot(SCALE));
            game.Run(SECONDS_APART);
        }

        return Sheet.Of(COLUMNS, frames);
    }
}
