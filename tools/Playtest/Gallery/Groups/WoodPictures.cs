using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.GroundControllers;
using FinToFur.Game.World.Trees;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The squirrel going up an oak and coming down again, winning up there, and running through a bush.</summary>
internal sealed class WoodPictures : IPictureGroup
{
    private const float SCALE = 0.3f;

    public IEnumerable<Picture> Pictures =>
    [
        new("squirrel-climb", studio =>
        {
            var game = studio.StartAt(EvolutionState.Squirrel);
            Approach<TreeController>(game, gap: 1.6f);
            game.Step(4);
            game.Bot.Release();
            var frames = Film(studio, game, count: 4, framesApart: 24);
            game.Bot.Steer(Vector2.UnitX);
            game.Step(12);
            return Sheet.Of(6, [.. frames, .. Film(studio, game, count: 2, framesApart: 30)]);
        }),
        new("squirrel-win", studio =>
        {
            var game = studio.StartAt(EvolutionState.Squirrel);
            game.Bot.RunsErrands = false;

            // A tree holds three nuts, so the win comes at one if it is in view with one to three nuts still to eat.
            int goal = game.Level.CurrentCreatureChunk.creaturesEatenForWin;
            game.Bot.Eat(goal - 3, goal - 1, () => Sight.Nearest<TreeController>(game.Player.Transform.Position).Any(IsFull));
            Approach<TreeController>(game, gap: 1.6f, IsFull);
            game.WaitUntil(() => game.Level.IsCompleted);
            game.Bot.Release();
            return Sheet.Of(4, Film(studio, game, count: 4, framesApart: 80));
        }),
        new("squirrel-bush", studio =>
        {
            var game = studio.StartAt(EvolutionState.Squirrel);
            Approach<SpawnParticleOnTree>(game, gap: 1.2f);
            return Sheet.Of(4, Film(studio, game, count: 4, framesApart: 10));
        }),
    ];

    /// <summary>The bot may have eaten up a tree on its way, so the one that the picture goes to is one with all its nuts.</summary>
    private static bool IsFull(TreeController tree) => tree.bananaBodies.TrueForAll(HoldsNut);

    private static bool HoldsNut(RigidBody stalk) => stalk.GetInChildren<EnemyCreature>() is { IsActiveEnemy: true };

    public static void Approach<T>(Headless game, float gap, Func<T, bool>? isWanted = null) where T : BaseGroundController => game.WaitUntil(() =>
    {
        var here = game.Player.Transform.Position;
        var way = Sight.Nearest<T>(here).FirstOrDefault(isWanted ?? (_ => true)) is { } nearest ? (nearest.Transform.Position - here).Xz() : new(0, 2 * gap);
        game.Bot.Steer(way.Normalized());
        return way.Length() < gap;
    });

    public static List<SKBitmap> Film(Studio studio, Headless game, int count, int framesApart)
    {
        List<SKBitmap> frames = [];
        while (frames.Count < count)
        {
            frames.Add(studio.Shoot(SCALE));
            game.Step(framesApart);
        }

        return frames;
    }
}
