using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.World;

/// <summary>A piece of scenery, and the radius of the ground that it keeps for itself at size 1.</summary>
public sealed class Prop(string name, Sculpt sculpt, float footprint, float detail = Detail.NEAR, bool castsShadow = true)
{
    private const float CONTACT_REACH = 1.9f;

    private readonly Mesh mesh = sculpt.ToMesh(detail, castsShadow);
    private readonly ContactBlob[] contacts = [new(Vector3.Zero, footprint * CONTACT_REACH, castsShadow ? 0.7f : 0.25f)];

    public float Footprint => footprint;

    public SceneObject Build() => new(name) { new MeshRenderer { Mesh = mesh, Contacts = contacts } };
}
