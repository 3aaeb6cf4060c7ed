namespace FinToFur.Testing;

/// <summary>An empty engine for one test. Any error that is logged and not taken fails the test.</summary>
internal sealed class TestEngine : IDisposable
{
    private readonly List<LogEntry> errors = [];

    public TestEngine(EngineSettings? settings = null)
    {
        Engine = new Engine(settings ?? new());
        Log.OnEntry += Log_OnEntry;
    }

    public Engine Engine { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.Step(Time.FIXED_DELTA_TIME);
        }
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / Time.FIXED_DELTA_TIME));

    /// <summary>
    /// Steps a frame at a time, leaving the data folder's threads a moment between frames, until the condition holds. For
    /// what those threads bring, which a test's frames, taking no time, would otherwise outrun on a busy machine.
    /// </summary>
    public void StepUntil(Func<bool> condition)
    {
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); !condition(); Step())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "Waited in vain for the disk.");
            Thread.Sleep(10);
        }
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        string[] messages = [.. errors.Select(error => error.Message)];
        errors.Clear();
        return messages;
    }

    public void Dispose()
    {
        Engine.Dispose();
        Log.OnEntry -= Log_OnEntry;
        Assert.True(errors.Count == 0, string.Join('\n', errors.Select(error => $"{error.Message}\n{error.StackTrace}")));
    }

    private void Log_OnEntry(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
        {
            errors.Add(entry);
        }
    }
}
