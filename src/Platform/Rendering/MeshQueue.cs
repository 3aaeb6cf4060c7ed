using System.Runtime.InteropServices;

namespace FinToFur.Platform.Rendering;

/// <summary>The draw calls of one pass. Its batches are used again from frame to frame.</summary>
public sealed class MeshQueue
{
    private readonly List<MeshBatch> batches = [];
    private readonly Dictionary<MeshPart, MeshBatch> batchesByPart = [];
    private int count;

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(batches)[..count];

    internal void Clear()
    {
        foreach (MeshBatch batch in Batches)
        {
            batch.Reset(default, 0);
        }

        batchesByPart.Clear();
        count = 0;
    }

    /// <summary>Joins the instance to its equals.</summary>
    internal void Add(in MeshPart part, in MeshInstance instance)
    {
        ref MeshBatch? batch = ref CollectionsMarshal.GetValueRefOrAddDefault(batchesByPart, part, out _);
        batch ??= Open(part, 0);
        batch.Add(instance);
    }

    /// <summary>Gives the instance a batch of its own, after all that are farther away.</summary>
    internal void AddBackToFront(in MeshPart part, in MeshInstance instance, float distance)
    {
        Open(part, distance).Add(instance);
        for (int i = count - 1; i > 0 && batches[i - 1].Distance < distance; i--)
        {
            (batches[i - 1], batches[i]) = (batches[i], batches[i - 1]);
        }
    }

    private MeshBatch Open(in MeshPart part, float distance)
    {
        if (count == batches.Count)
        {
            batches.Add(new MeshBatch());
        }

        MeshBatch batch = batches[count++];
        batch.Reset(part, distance);
        return batch;
    }
}
