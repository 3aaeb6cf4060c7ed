namespace FinToFur.Platform.Scenes;

/// <summary>A scene load or unload that was asked for. It is carried out at the start of the next frame.</summary>
public sealed class SceneOperation
{
    private Action? work;

    internal SceneOperation(Action work) => this.work = work;

    public event Action? OnCompleted;

    public bool IsDone { get; private set; }

    /// <summary>It still completes, but does nothing.</summary>
    public void Cancel() => work = null;

    internal void Finish()
    {
        Log.Guard(work);
        IsDone = true;
        Log.Guard(OnCompleted);
    }
}
