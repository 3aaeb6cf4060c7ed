/*
 * Lets the bot work the farming levels and stops it at chosen moments for the camera. Film counts
 * changes of state on the plots and shoots at fixed counts, so its pictures follow the progress of
 * the work and not the clock. Bales and WindWheel instead play until the farmer can be steered and
 * stands close to the wanted object, then shoot a strip from there.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Visuals;
using FinToFur.Game.World.Farming;
using FinToFur.Game.World.Terrain;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>Each field from its first plots to its last: early and late in both passes.</summary>
internal sealed class FieldPictures : IPictureGroup
{
    private const float SCALE = 0.4f;

    /// <summary>
    /// Running totals, which must rise: a count that has already been passed ends PlayUntil at once
    /// and gives nearly the same picture again.
    /// </summary>
    private static readonly int[] PlotsWorked = [8, 26, 38, 56];

    /// <summary>
    /// Greatest distance at which an object counts as beside the farmer; it serves for the bales as
    /// well as the wheel.
    /// </summary>
    private const float NEAR_WHEEL = 5;

    public IEnumerable<Picture> Pictures =>
    [
        new("field-sowing", studio => Film(studio, level: 1)),
        new("field-harvest", studio => Film(studio, level: 2)),
        new("farm-wind-wheel", WindWheel),
        new("farm-bales", Bales),
    ];

    /// <summary>The farmer among loose bales, which roll on the farmer's own tile.</summary>
    private static SKBitmap Bales(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.Farming);
        game.Bot.PlayUntil(() => game.CanSteer && SceneLoader.FindAll<PhysicsObject>()
            .Exists(bale => Vector3.Distance(bale.Transform.Position, game.Player.Transform.Position) < NEAR_WHEEL));
        return studio.ShootStrip(4, 0.5f, SCALE);
    }

    /// <summary>The farmer beside a wind wheel, long enough to see it rest and whirl.</summary>
    private static SKBitmap WindWheel(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.Farming);
        game.Bot.PlayUntil(() => game.CanSteer && SceneLoader.FindAll<ChangeAnimationWithDelay>()
            .Exists(wheel => Vector3.Distance(wheel.Transform.Position, game.Player.Transform.Position) < NEAR_WHEEL));
        return studio.ShootStrip(6, 0.8f, SCALE);
    }

    private static SKBitmap Film(Studio studio, int level)
    {
        var game = studio.StartAt(EvolutionState.Farming, level);
        int worked = 0;
        // The handlers must be attached before the bot plays, or early changes are lost. Each
        // change adds one, so a plot that changes twice counts twice, and only plots in the first
        // ground chunk are heard.
        foreach (var land in TerrainGenerator.Instance.PregeneratedGroundChunks[0].GetAllInChildren<FarmLand>())
        {
            land.OnStateChanged += _ => worked++;
        }

        // The counts are handled one by one in order, in the same game: the bot plays on to 8,
        // shoots, goes on from there to 26, and so on.
        return Sheet.Of(PlotsWorked.Length, [.. PlotsWorked.Select(count =>
        {
            game.Bot.PlayUntil(() => worked >= count);
            game.Bot.Play(0.15f);
            return studio.Shoot(SCALE);
        })]);
    }
}
