using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.World;

/// <summary>A piece of scenery, and the radius of the ground that it keeps for itself at size 1.</summary>
public sealed class Prop(string name, Sculpt sculpt, float footprint, float detail = Detail.NEAR, bool castsShadow = true)
{
    private const float CONTACT_REACH = 1.9f;

    private readonly ContactBlob[] contacts = [new(Vector3.Zero, footprint * CONTACT_REACH, castsShadow ? 0.7f : 0.25f)];

    public string Name => name;

    public Mesh Mesh { get; } = sculpt.ToMesh(detail, castsShadow);

    public float Footprint => footprint;

    /// <summary>Stone, wood or iron: it never sways, and on land nobody walks through its footprint.</summary>
    public bool IsSolid { get; init; }

    public SceneObject Build() => new(Name)
    {
        new MeshRenderer { Mesh = Mesh, Contacts = contacts, SharedMaterial = IsSolid ? Material.Creature : Material.Scenery },
    };
}
