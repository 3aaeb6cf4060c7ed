namespace FinToFur.Platform.Scenes;

/// <summary>Holds what was asked to be destroyed until the end of the frame.</summary>
internal sealed class DestructionQueue
{
    private readonly List<(EngineObject Target, double Due)> waiting = [];

    public void Add(EngineObject target, float delay) => waiting.Add((target, Engine.Current.Clock.Now + delay));

    public void Flush()
    {
        double now = Engine.Current.Clock.Now;
        int kept = 0;

        // Destroyed hooks may add more, which this same pass reaches.
        for (int i = 0; i < waiting.Count; i++)
        {
            var (target, due) = waiting[i];
            if (target.IsDestroyed)
            {
                continue;
            }

            if (due <= now)
            {
                target.DestroyNow();
            }
            else
            {
                waiting[kept++] = waiting[i];
            }
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
    }
}
