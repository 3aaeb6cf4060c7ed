namespace FinToFur.Platform.Desktop;

/// <summary>Does the preparations of sprites on a background thread, ahead of their first frame.</summary>
internal static class SpritePreparer
{
    // The game's own thread and the driver's need cores of their own.
    private const int FEWEST_CORES = 4;

    private static int isStarted;

    /// <summary>Starts the thread once for the process. With few cores it does nothing, since the game needs them all.</summary>
    public static void Start()
    {
        if (Environment.ProcessorCount >= FEWEST_CORES && Interlocked.Exchange(ref isStarted, 1) == 0)
        {
            new Thread(Prepare) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = nameof(SpritePreparer) }.Start();
        }
    }

    // A failure is kept, and met again by the painter, which logs it.
    private static void Prepare()
    {
        foreach (var preparation in SpritePreparations.TakeAsMade())
        {
            try
            {
                preparation();
            }
            catch (Exception)
            {
            }
        }
    }
}
