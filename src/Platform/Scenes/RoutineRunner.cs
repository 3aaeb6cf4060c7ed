namespace FinToFur.Platform.Scenes;

/// <summary>Advances all routines once a frame, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    /// <summary>Counted from before the input, unlike the clock's frames, so that a routine begun by a click waits too.</summary>
    public int Frame { get; private set; }

    public void BeginFrame() => Frame++;

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance(isFirstStep: true);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Update()
    {
        for (int i = 0; i < routines.Count; i++)
        {
            routines[i].Advance(isFirstStep: false);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
