namespace FinToFur.Game.World.Looks;

/// <summary>Merges the meshes of several renderers into one, with a sub-mesh and a material for each of theirs.</summary>
public sealed class MeshCombiner : Component
{
    private const string RESULT_NAME = "ResultMeshFilter";

    internal List<MeshRenderer> meshFilters = [];
    internal MeshRenderer? resultMeshFilter;

    /// <summary>The result's vertices are in world space. The sources are destroyed, or else switched off.</summary>
    public static Mesh CombineMeshes(IReadOnlyList<MeshRenderer> meshFilters, bool isNeedDestroy, out List<Material> materials)
    {
        List<(Mesh, Matrix4x4)> pieces = [];
        materials = [];
        foreach (var source in meshFilters)
        {
            if (source.Mesh.Exists())
            {
                pieces.Add((source.Mesh, source.Transform.LocalToWorld));
                materials.AddRange(source.SharedMaterials);
            }

            if (isNeedDestroy)
            {
                source.SceneObject.Destroy();
            }
            else
            {
                source.SceneObject.SetActive(false);
            }
        }

        return Meshes.Combine(pieces);
    }

    public void Combine()
    {
        resultMeshFilter ??= new SceneObject(RESULT_NAME).Spawn(Transform).Add(new MeshRenderer());
        var mesh = CombineMeshes(meshFilters, isNeedDestroy: false, out var materials);
        resultMeshFilter.Mesh = mesh;
        resultMeshFilter.SharedMaterials = materials;

        var result = resultMeshFilter.SceneObject;
        result.Layer = meshFilters[0].SceneObject.Layer;
        result.SetActive(true);
        if (result.Get<Collider>() == null)
        {
            result.Add(new BoxCollider { Center = mesh.Data.Bounds.Center, Size = mesh.Data.Bounds.Size });
        }
    }
}
