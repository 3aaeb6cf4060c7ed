/*
 * Sends the dino at a tree or a bush and films the contact. Both pictures share Film and differ in
 * how they look for targets and in the time between frames. Film lets the bot play until a target
 * exists, then takes over the steering through Approach until the hero is close enough for the
 * strip.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Reactions;
using FinToFur.Game.World.Breakables;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The dino at work: ramming a tree, and chewing a bush down.</summary>
internal sealed class JunglePictures : IPictureGroup
{
    private const int FRAMES = 5;
    private const float SCALE = 0.3f;
    private const float CLOSE = 2.2f;

    public IEnumerable<Picture> Pictures =>
    [
        new("dino-breaking", studio => Film(studio, secondsApart: 0.24f, Sight.Nearest<BreakingTreeConstroller>)),
        new("dino-chewing", studio => Film(studio, secondsApart: 0.4f, point => EnemySpawner.Instance.AllCreaturesOnScene.Values
            .Where(enemy => enemy.Get<ChewedEnemyCreatureComponent>() != null)
            .OrderBy(bush => Vector3.Distance(bush.Transform.Position, point)))),
    ];

    /// <summary>
    /// The search takes the hero's position and must give the nearest target first, since First
    /// picks it.
    /// </summary>
    private static SKBitmap Film(Studio studio, float secondsApart, Func<Vector3, IEnumerable<Component>> nearest)
    {
        var game = studio.StartAt(EvolutionState.Dino);
        game.Bot.PlayUntil(() => nearest(game.Player.Transform.Position).Any());
        // Chosen once and kept, so the hero doesn't waver between targets as distances change on
        // the way.
        var target = nearest(game.Player.Transform.Position).First();
        // The condition does work as well: each time it is tested it steers the hero anew and
        // returns the distance left, so the course is corrected until the hero is within reach.
        game.WaitUntil(() => Approach(game, target) < CLOSE);
        return studio.ShootStrip(FRAMES, secondsApart, SCALE);
    }

    /// <summary>
    /// Height is dropped, so a target's elevation affects neither the heading nor the distance. The
    /// heading has length 1 however far the target is.
    /// </summary>
    private static float Approach(Headless game, Component target)
    {
        var way = (target.Transform.Position - game.Player.Transform.Position).Xz();
        game.Bot.Steer(way.Normalized());
        return way.Length();
    }
}
