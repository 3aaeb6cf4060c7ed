/*
 * Three strips, each from its own game: the bot plays until the wanted moment and the strip begins
 * there. Film serves the two moments in mid-level and starts at level 3, while the finish is shot
 * from a game at the default level 1.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>What is new in the desert: a canyon crossing, and a scorpion bitten from behind.</summary>
internal sealed class LizardPictures : IPictureGroup
{
    private const float SCALE = 0.4f;

    public IEnumerable<Picture> Pictures =>
    [
        new("lizard-canyon", studio => Film(studio, secondsApart: 0.42f, game => game.Player.CanyonController != null)),
        new("lizard-sneak", studio => Film(studio, secondsApart: 0.4f, IsSneaking)),
        new("lizard-win", studio =>
        {
            var game = studio.StartAt(EvolutionState.Lizard);
            game.Bot.PlayUntil(() => game.Level.IsCompleted);
            return studio.ShootStrip(count: 3, secondsApart: 1.3f, SCALE);
        }),
    ];

    /// <summary>
    /// One hunter must meet both conditions at once: locked in collision, and open to a sneak
    /// attack from where the player is now.
    /// </summary>
    private static bool IsSneaking(Headless game) => EnemySpawner.Instance.AllHuntersOnSceneNotCleaned
        .Any(hunter => hunter.IsCollisionLocked && hunter.IsSneakAttack(game.Player.Transform.Position));

    private static SKBitmap Film(Studio studio, float secondsApart, Func<Headless, bool> hasBegun)
    {
        var game = studio.StartAt(EvolutionState.Lizard, level: 3);
        game.Bot.PlayUntil(() => hasBegun(game));
        return studio.ShootStrip(count: 4, secondsApart, SCALE);
    }
}
