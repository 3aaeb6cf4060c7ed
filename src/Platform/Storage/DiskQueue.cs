using System.Threading.Channels;

namespace FinToFur.Platform.Storage;

/// <summary>Runs the data folder's file work in order on a thread of its own, so that no frame ever waits for the disk.</summary>
internal sealed class DiskQueue : IDisposable
{
    private readonly Channel<Action> waiting = Channel.CreateUnbounded<Action>(new UnboundedChannelOptions { SingleReader = true });
    private readonly Task working;

    public DiskQueue() => working = Task.Run(async () =>
    {
        await foreach (var work in waiting.Reader.ReadAllAsync())
        {
            // A fault in one piece of work must not leave the rest, and whoever waits for it, waiting for good.
            try
            {
                work();
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    });

    /// <summary>False once the queue is closed, when the work is not done.</summary>
    public bool Post(Action work) => waiting.Writer.TryWrite(work);

    /// <summary>Waits until all the work posted so far is done.</summary>
    public void Drain()
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (Post(done.SetResult))
        {
            done.Task.Wait();
        }
    }

    /// <summary>Does what is left and closes.</summary>
    public void Dispose()
    {
        waiting.Writer.TryComplete();
        working.Wait();
    }
}
