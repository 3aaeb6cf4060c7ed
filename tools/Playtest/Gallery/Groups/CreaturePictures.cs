/*
 * Makes contact sheets of the creatures on a Turntable, without playing a level. Pictures chooses
 * the figures and the columns; Portrait, Headings, Away and Clips set a figure up, let it run for
 * a moment and shoot it. Their sequences are lazy and share one studio, so a figure is set up and
 * shot before the next takes its place.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Extensions;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>
/// Sheets of every creature: close up, in each heading as it is seen in play, and its clips frame by frame; and every
/// hunter going away, as it is seen when it prowls off or a crowd chases it.
/// </summary>
internal sealed class CreaturePictures : IPictureGroup
{
    /// <summary>
    /// Serves both as the frames of a clip strip and as the headings of a creature in play, where
    /// it is also the column count that keeps one creature to a row.
    /// </summary>
    private const int FRAMES = 8;
    private const int PORTRAIT_COLUMNS = 4;
    private const float PORTRAIT_SCALE = 2;
    /// <summary>
    /// Headings are in degrees, with 360 for a full turn and 0 for going straight away.
    /// </summary>
    private const float THREE_QUARTERS = 148;
    private const float SIDE_ON = 90;
    private const float AWAY = 15;
    private const float HARD_TURN = 6;

    private static readonly float[] GoingAway = [-50, -20, 0, 20, 50];

    public IEnumerable<Picture> Pictures =>
    [
        new("cast", studio => Sheet.Of(PORTRAIT_COLUMNS, Cast.All.Select(figure => Portrait(studio, figure)))),
        new("cast-in-play", studio => Sheet.Of(FRAMES, Cast.All.SelectMany(figure => Headings(studio, figure)))),
        .. Cast.All.Select(figure => new Picture($"clips-{figure.Name.ToSnakeCase()}", studio => Sheet.Of(1, Clips(studio, figure)))),
        new("hunters-away", studio => Sheet.Of(GoingAway.Length, Hunters.SelectMany(figure => Away(studio, figure)))),
    ];

    /// <summary>
    /// A stage may have no hunter; OfType drops those nulls, and Distinct keeps a hunter shared by
    /// several stages from being shown twice.
    /// </summary>
    private static IEnumerable<Figure> Hunters =>
        Campaign.Stages.Select(stage => stage.Hunter?.Figure).OfType<Figure>().Distinct();

    private static IEnumerable<SKBitmap> Away(Studio studio, Figure figure) => GoingAway.Select(heading =>
    {
        Turntable.InPlay(studio, figure, heading).AtTopSpeed().Run(0.1f);
        return studio.Shoot(PORTRAIT_SCALE);
    });

    private static SKBitmap Portrait(Studio studio, Figure figure)
    {
        Turntable.CloseUp(studio, figure, THREE_QUARTERS).Run(0.1f);
        return studio.Shoot(PORTRAIT_SCALE);
    }

    /// <summary>
    /// Eight headings, 45 degrees apart: 0, 45, 90 and so on up to 315.
    /// </summary>
    private static IEnumerable<SKBitmap> Headings(Studio studio, Figure figure) => Enumerable.Range(0, FRAMES).Select(i =>
    {
        Turntable.InPlay(studio, figure, heading: 360f * i / FRAMES).AtTopSpeed().Run(0.1f);
        return studio.Shoot(scale: 1);
    });

    private static IEnumerable<SKBitmap> Clips(Studio studio, Figure figure)
    {
        // Cadence is in cycles per second, so its inverse is the length of one: a cadence of 2
        // gives 0.5 seconds, shot in eight frames 0.0625 seconds apart.
        float cycle = 1 / figure.Gait.Cadence.Fast;
        yield return Strip(Turntable.CloseUp(studio, figure, SIDE_ON).AtTopSpeed(), cycle);

        var turning = Turntable.InPlay(studio, figure, AWAY).AtTopSpeed();
        turning.Animator.SetFloat(Cues.ROTATION, HARD_TURN);
        yield return Strip(turning, cycle);

        yield return Act(Turntable.InPlay(studio, figure, AWAY).AtTopSpeed(), Cues.BITE);
        yield return Act(Turntable.InPlay(studio, figure, SIDE_ON).AtTopSpeed(), Cues.BITE);
        // Motions that are not a single clip are passed over, since Act needs exactly one clip to
        // know how long to film.
        foreach (var state in figure.Controller().States.Where(state => state.Motion is Clip))
        {
            yield return Act(Turntable.CloseUp(studio, figure, THREE_QUARTERS), state.Name);
        }

        // The cue doubles as the name of the state it triggers. Single throws unless exactly one
        // state bears it, so every figure's controller needs a state for the bite.
        SKBitmap Act(Turntable table, string cue)
        {
            table.Animator.SetTrigger(cue);
            return Strip(table, figure.Controller().States.Single(state => state.Name == cue).Motion.Clips.Single().Seconds);
        }

        SKBitmap Strip(Turntable table, float seconds)
        {
            // One fixed step lets the trigger or the turn reach the animator before the strip
            // begins.
            table.Run(Time.FIXED_DELTA_TIME);
            return studio.ShootStrip(FRAMES, seconds / FRAMES, scale: 1);
        }
    }
}
