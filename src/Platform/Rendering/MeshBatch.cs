using System.Runtime.InteropServices;

namespace FinToFur.Platform.Rendering;

/// <summary>One draw call: a part of a mesh, and everywhere it appears.</summary>
public sealed class MeshBatch
{
    private readonly List<MeshInstance> instances = [];

    public MeshPart Part { get; private set; }

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    internal float Distance { get; private set; }

    internal void Reset(in MeshPart part, float distance)
    {
        Part = part;
        Distance = distance;
        instances.Clear();
    }

    internal void Add(in MeshInstance instance) => instances.Add(instance);
}
