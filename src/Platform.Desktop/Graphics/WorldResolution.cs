namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>
/// How finely a renderer on the processor draws the world. While drawing takes more of a frame than is left to it, the world
/// is drawn with fewer pixels, which the smoothing spreads over the screen; once a finer step would fit again, it goes back.
/// The interface is always drawn at the screen's own size.
/// </summary>
internal sealed class WorldResolution
{
    // The share of the screen's width and height; each step draws about a fifth fewer pixels than the one before.
    private static readonly float[] Scales = [1, 0.9f, 0.8f, 0.7f];

    // Judged on a mean, in which no frame counts for more than two, so that one slow frame, such as a level's first or the
    // one after a change of the window's size, moves nothing.
    private const int FRAMES_PER_JUDGEMENT = 20;
    private const double LONGEST_COUNTED = 2;

    // The game's own step, the copy into the window and its showing take the rest of a frame.
    private const double DRAWING_SHARE = 0.85;

    // A mean this far over the budget is too slow; a finer step is taken only if it would fit with room to spare, reckoning all
    // of a frame's time as paid by the pixel, so that the steps do not swing back and forth.
    private const double LATE = 1.05;
    private const double ROOM = 0.9;

    private int step;
    private double seconds;
    private int frames;

    public float Scale => Scales[step];

    /// <param name="took">How long the latest frame took to draw, to its last pixel.</param>
    /// <param name="frame">How long a frame may take, all of it.</param>
    public void Record(TimeSpan took, TimeSpan frame)
    {
        double budget = frame.TotalSeconds * DRAWING_SHARE;
        seconds += Math.Min(took.TotalSeconds, budget * LONGEST_COUNTED);
        if (++frames < FRAMES_PER_JUDGEMENT)
        {
            return;
        }

        double mean = seconds / frames;
        (seconds, frames) = (0, 0);
        if (mean > budget * LATE && step < Scales.Length - 1)
        {
            step++;
        }
        else if (step > 0 && mean * Square(Scales[step - 1] / Scales[step]) < budget * ROOM)
        {
            step--;
        }
    }

    private static double Square(double value) => value * value;
}
