/*
 * Films schools, a bite and a hunter's attack as sheets of twelve frames, two rows of six. Three
 * of the four pictures first bring the player near its quarry with CloseIn, which calls Approach
 * until the gap is small enough. Film then steps the game itself, calling the given action before
 * each step, so that steering goes on between the shots.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The chase, frame by frame: schools at rest and in flight, a fry being eaten, and a hunter's attack.</summary>
internal sealed class ChasePictures : IPictureGroup
{
    private const int FRAMES = 12;
    private const int COLUMNS = 6;
    private const float SCALE = 0.3f;
    private const int FIRST_LEVEL_WITH_HUNTERS = 2;

    private static IEnumerable<EnemyCreature> Food => EnemySpawner.Instance.AllFoodsOnScene;

    private static IEnumerable<EnemyCreature> Hunters => EnemySpawner.Instance.AllHuntersOnSceneNotCleaned;

    public IEnumerable<Picture> Pictures =>
    [
        new("chase-waiting", studio => Film(studio, studio.StartAt(EvolutionState.Fish), framesApart: 90, () => { })),
        new("chase-school", studio =>
        {
            var game = studio.StartAt(EvolutionState.Fish);
            // The largest school is picked once, right after the start, so the film stays with it
            // even if other food is nearer. At least one area must exist by then.
            var school = EnemySpawner.Instance.CurrentAreas.MaxBy(area => area.Creatures.Count)!.Creatures;
            CloseIn(game, () => school, gap: 6);
            return Film(studio, game, framesApart: 12, () => Approach(game, school));
        }),
        new("chase-bite", studio =>
        {
            var game = studio.StartAt(EvolutionState.Fish);
            CloseIn(game, () => Food, gap: 1.7f);
            return Film(studio, game, framesApart: 3, () => Approach(game, Food));
        }),
        new("chase-hunter", studio =>
        {
            var game = studio.StartAt(EvolutionState.Fish, FIRST_LEVEL_WITH_HUNTERS);
            CloseIn(game, () => Hunters, gap: 4.5f);
            // The bot lets go of the steering, so that from here on the hunter does the chasing.
            game.Bot.Release();
            return Film(studio, game, framesApart: 8, () => { });
        }),
    ];

    /// <summary>
    /// Takes a function and not a list, so that the creatures in the scene are read anew at each
    /// check.
    /// </summary>
    private static void CloseIn(Headless game, Func<IEnumerable<EnemyCreature>> quarry, float gap) =>
        game.WaitUntil(() => Approach(game, quarry()) < gap);

    /// <summary>Steers for the nearest, or straight on if there is none, and returns how far it is.</summary>
    private static float Approach(Headless game, IEnumerable<EnemyCreature> quarry)
    {
        // With no quarry the offset is (0, 32767): the heading becomes (0, 1), and the distance is
        // too great to end the wait in CloseIn. Without this default MinBy would throw on the
        // empty sequence.
        var way = quarry
            .Select(enemy => (enemy.Transform.Position - game.Player.Transform.Position).Xz())
            .DefaultIfEmpty(Vector2.UnitY * short.MaxValue)
            .MinBy(offset => offset.Length());
        game.Bot.Steer(way.Normalized());
        return way.Length();
    }

    private static SKBitmap Film(Studio studio, Headless game, int framesApart, Action play)
    {
        List<SKBitmap> frames = [];
        // Counts game steps, not pictures: with framesApart 3 the shots fall on steps 0, 3, 6 and
        // so on up to 33. The first is taken before anything moves.
        for (int frame = 0; frames.Count < FRAMES; frame++)
        {
            if (frame % framesApart == 0)
            {
                frames.Add(studio.Shoot(SCALE));
            }

            play();
            game.Step();
        }

        return Sheet.Of(COLUMNS, frames);
    }
}
