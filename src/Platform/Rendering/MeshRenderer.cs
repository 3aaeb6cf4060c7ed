namespace FinToFur.Platform.Rendering;

/// <summary>Draws a mesh at its transform, with the mesh's shadow.</summary>
public class MeshRenderer : Renderer
{
    // Leaning, swaying and posing carry a model beyond its bounds, and its shadow may be in view when it isn't.
    private const float CULLING_MARGIN = 1;
    private const float CULLING_MARGIN_PER_HEIGHT = 0.35f;

    private Material[] materials = [Material.Scenery];
    private List<Material>? ownMaterials;
    private MaterialProperties? overrides;

    public Mesh? Mesh { get; set; }

    /// <summary>One for each sub-mesh; the last serves for any beyond. A list once read never changes.</summary>
    public IReadOnlyList<Material> SharedMaterials
    {
        get => materials;
        set => materials = [.. value];
    }

    public Material SharedMaterial
    {
        get => materials[0];
        set => Replace(0, value);
    }

    /// <summary>Laid over all of this renderer's materials, which stay shared.</summary>
    public MaterialProperties Overrides => overrides ??= new MaterialProperties();

    public bool CastsShadow { get; set; } = true;

    public ContactBlob[] Contacts { get; set; } = [];

    /// <summary>The local height that the model leans and sways from. On ground, the height that shadows fall on.</summary>
    public float BaseHeight { get; set; }

    /// <summary>Where a model is made of several renderers, the transform that they all lean about.</summary>
    public Transform? Anchor { get; set; }

    /// <summary>The camera's lean makes things look taller. This takes that back, and keeps only the lower angle of view.</summary>
    public bool KeepsProportions { get; set; }

    /// <summary>The box around the mesh at rest, in the world.</summary>
    public Bounds Bounds => Mesh.Exists() ? Mesh.Data.Bounds.Transformed(Transform.LocalToWorld) : new Bounds(Transform.Position, default);

    /// <summary>The material of a slot, first swapped for a copy that no other renderer has.</summary>
    public Material GetOwnMaterial(int index = 0)
    {
        ownMaterials ??= [];
        if (!ownMaterials.Contains(materials[index]))
        {
            ownMaterials.RemoveAll(material => !materials.Contains(material));
            Replace(index, new Material(materials[index]));
            ownMaterials.Add(materials[index]);
        }

        return materials[index];
    }

    protected internal override void Created()
    {
        if (Engine.Current.Rendering.Device != null)
        {
            Mesh?.Prepare();
        }
    }

    protected internal override void Submit(DrawList list)
    {
        if (!Mesh.Exists() || materials.Length == 0)
        {
            return;
        }

        Matrix4x4 place = Transform.LocalToWorld;
        Bounds bounds = Mesh.Data.Bounds.Transformed(place);
        float margin = SharedMaterial.IsLit ? CULLING_MARGIN + CULLING_MARGIN_PER_HEIGHT * bounds.Size.Y : 0;
        if (!list.Sees(bounds with { Size = bounds.Size + new Vector3(2 * margin) }))
        {
            return;
        }

        int? firstBone = SubmitPose(list);
        float opacity = SharedMaterial.IsLit ? list.View.Sightline?.OpacityOf(Transform, bounds) ?? 1 : 1;
        if (opacity == 0)
        {
            return;
        }

        Vector3 foot = (Anchor.Exists() ? Anchor : Transform).TransformPoint(new Vector3(0, BaseHeight, 0));
        var instance = new MeshInstance
        {
            Place = AffineRows.From(KeepsProportions ? place * list.View.Unstretching(foot) : place),
            BaseHeight = foot.Y,
            FirstBone = firstBone ?? 0,
        };
        var part = new MeshPart(Mesh, 0, 0, SharedMaterial, IsSkinned: firstBone != null, IsMirrored: place.GetDeterminant() < 0);
        SubmitSubMeshes(list, part, ref instance, bounds.Center, opacity);
        if (CastsShadow && Mesh.Shadow is { } shadow)
        {
            list.AddShadow(part with { Mesh = shadow, IndexCount = shadow.Data.Indices.Length }, instance);
        }

        foreach (ContactBlob blob in Contacts)
        {
            list.AddContact(Vector3.Transform(blob.Position, place), blob.Radius * place.X.Length(), blob.Strength * instance.Look.Color.W);
        }
    }

    /// <summary>Adds the bones, if there are any, and tells where they start.</summary>
    private protected virtual int? SubmitPose(DrawList list) => null;

    /// <summary>Neighbouring sub-meshes of one material go as one part.</summary>
    private void SubmitSubMeshes(DrawList list, MeshPart part, ref MeshInstance instance, Vector3 center, float opacity)
    {
        int[] ends = part.Mesh.Data.SubMeshEnds;
        int start = 0;
        for (int i = 0; i < ends.Length; i++)
        {
            Material material = MaterialOf(i);
            if (i + 1 < ends.Length && MaterialOf(i + 1) == material)
            {
                continue;
            }

            instance.Look = material.Look;
            overrides?.LayOver(ref instance.Look);
            instance.Look.Color.W *= opacity;
            list.AddMesh(part with { FirstIndex = start, IndexCount = ends[i] - start, Material = material }, instance, center);
            start = ends[i];
        }
    }

    private Material MaterialOf(int subMesh) => materials[Math.Min(subMesh, materials.Length - 1)];

    private void Replace(int index, Material material)
    {
        if (materials[index] != material)
        {
            materials = [.. materials];
            materials[index] = material;
        }
    }
}
