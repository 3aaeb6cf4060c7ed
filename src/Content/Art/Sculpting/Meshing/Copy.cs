using FinToFur.Content.Art.Rigging;

namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>One appearance of a part: as written, mirrored or turned, and the bone that carries it.</summary>
internal readonly record struct Copy(Matrix4x4 Frame, Bone Bone, Side Side)
{
    public int Index => Bone.Index(Side);
}
