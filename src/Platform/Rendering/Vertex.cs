using System.Runtime.InteropServices;

namespace FinToFur.Platform.Rendering;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>A packed <see cref="Color"/>. Its alpha is how open to the sky the spot is; on ground, its red is the growth.</summary>
    public uint Paint;

    public byte Bone;
    public byte SecondBone;

    /// <summary>The second bone's share, in 255ths.</summary>
    public byte SecondWeight;

    /// <summary>From matt at 0 to wet; 255 is unlit.</summary>
    public byte Gloss;
}
