using FinToFur.Game.World.Looks;

namespace FinToFur.Game.World.Chunks;

/// <summary>Builds a level's chunks from their templates, one after another, and removes them again.</summary>
public sealed class LevelByChunkGenerator : Component
{
    internal Transform chunksTransform = null!;
    internal bool isNeedDestroyAfterReset = true;
    internal bool isNeedCombineMesh;
    internal bool isNeedAddMeshCollider;

    private readonly List<BaseChunk> activeChunks = [];
    private SceneObject? resultGround;

    /// <summary>The middle chunks, then the start and the end chunk.</summary>
    public IReadOnlyList<BaseChunk> ActiveChunks => activeChunks;

    /// <summary>The chunks' grounds as one object, when they are merged.</summary>
    public SceneObject? ResultGround => resultGround;

    /// <summary>The built chunks in the templates' order; one that is not a <typeparamref name="T"/> leaves its place empty.</summary>
    public List<T?> GenerateChunks<T>(IReadOnlyList<BaseChunk> templates, ChunkPlacement place, bool withEndChunk, bool withStartChunk)
        where T : BaseChunk
    {
        List<T?> built = [];
        List<BaseChunk> ends = [];
        List<MeshRenderer> grounds = [];
        var position = chunksTransform.Position;
        for (int i = 0; i < templates.Count; i++)
        {
            var chunk = templates[i].Instantiate(chunksTransform);
            position = place(position, chunk, built.LastOrDefault());
            chunk.Transform.Position = position;
            built.Add(chunk as T);

            bool isEnd = (withStartChunk && i == 0) || (withEndChunk && i == templates.Count - 1);
            (isEnd ? ends : activeChunks).Add(chunk);
            if (chunk.groundMeshFilter is { } ground)
            {
                grounds.Add(ground);
            }
        }

        activeChunks.AddRange(ends);
        if (isNeedCombineMesh && grounds.Count > 0)
        {
            resultGround = Merge(grounds);
        }

        return built;
    }

    public void ResetGenerator()
    {
        if (isNeedDestroyAfterReset)
        {
            activeChunks.ForEach(chunk => chunk.SceneObject.Destroy());
            activeChunks.Clear();
        }

        resultGround?.Destroy();
        resultGround = null;
    }

    private SceneObject Merge(List<MeshRenderer> grounds)
    {
        var mesh = MeshCombiner.CombineMeshes(grounds, isNeedDestroy: true, out var materials);
        var merged = new SceneObject(nameof(ResultGround)) { new MeshRenderer { Mesh = mesh, SharedMaterials = materials } };
        if (isNeedAddMeshCollider)
        {
            merged.Add(new BoxCollider { Center = mesh.Data.Bounds.Center, Size = mesh.Data.Bounds.Size });
        }

        // The merged vertices are in world space, so the object stays at the origin wherever the generator stands.
        merged.OnLayer(grounds[0].SceneObject.Layer).Transform.SetParent(Transform);
        return merged;
    }
}
