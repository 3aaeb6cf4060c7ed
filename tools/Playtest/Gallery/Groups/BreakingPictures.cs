/*
 * Films the dino and the mammoth breaking or biting things, as strips of five frames. Each entry
 * of Pictures gives Film a stage, a frame spacing and a search that lists targets from a point,
 * nearest first. Film lets the bot play until the search finds something, then steers for that one
 * target through Approach and shoots once it is close.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Markers;
using FinToFur.Game.World.Breakables;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Games;
using SkiaSharp;
using static FinToFur.Game.Core.Evolution.EvolutionState;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The dino and the mammoth at work: breaking what stands in their way, and biting a bush again and again.</summary>
internal sealed class BreakingPictures : IPictureGroup
{
    private const int FRAMES = 5;
    private const float SCALE = 0.3f;
    private const float CLOSE = 2.2f;
    /// <summary>
    /// The mammoth's strip begins at 4 units from the target instead of 2.2, as its tusks reach
    /// ahead of it.
    /// </summary>
    private const float CLOSE_WITH_TUSKS = 4;

    public IEnumerable<Picture> Pictures =>
    [
        new("dino-breaking", studio => Film(studio, Dino, secondsApart: 0.24f, Sight.Nearest<BreakingTreeConstroller>)),
        new("dino-chewing", studio => Film(studio, Dino, secondsApart: 0.4f, point => EnemySpawner.Instance.AllCreaturesOnScene.Values
            .Where(enemy => enemy.Creature.TryGetCreatureType<AnimatePlayerForDamageCreatureType>() != null)
            .OrderBy(bush => Vector3.Distance(bush.Transform.Position, point)))),
        new("mammoth-wall", studio => Film(studio, Mammoth, secondsApart: 0.24f, point => Rammed("Rampart", point))),
        new("mammoth-tree", studio => Film(studio, Mammoth, secondsApart: 0.24f, point => Rammed("Rowan", point))),
        new("mammoth-rock", studio => Film(studio, Mammoth, secondsApart: 0.2f, Sight.Nearest<BreakingRockController>)),
    ];

    /// <summary>
    /// Walls and trees share one controller type, so the scene object's name tells them apart.
    /// Where keeps the order of Nearest, which Film relies on when it takes the first.
    /// </summary>
    private static IEnumerable<Component> Rammed(string name, Vector3 point) =>
        Sight.Nearest<BreakingTreeConstroller>(point).Where(thing => thing.IsBreakable && thing.SceneObject.Name == name);

    private static SKBitmap Film(Studio studio, EvolutionState stage, float secondsApart, Func<Vector3, IEnumerable<Component>> nearest)
    {
        var game = studio.StartAt(stage);
        game.Bot.PlayUntil(() => nearest(game.Player.Transform.Position).Any());
        // The target is picked once and kept, so the hero does not swerve when something else
        // comes nearer.
        var target = nearest(game.Player.Transform.Position).First();
        game.WaitUntil(() => Approach(game, target) < (stage == Mammoth ? CLOSE_WITH_TUSKS : CLOSE));
        return studio.ShootStrip(FRAMES, secondsApart, SCALE);
    }

    /// <summary>
    /// Steers as a side effect of measuring, so each check of the wait also corrects the heading.
    /// Height is ignored: an offset of 3 in X and 4 in Z gives a distance of 5 and a heading of
    /// (0.6, 0.8).
    /// </summary>
    private static float Approach(Headless game, Component target)
    {
        var way = (target.Transform.Position - game.Player.Transform.Position).Xz();
        game.Bot.Steer(way.Normalized());
        return way.Length();
    }
}
