namespace FinToFur.Platform.Rendering;

/// <summary>How a material turns a mesh into pixels.</summary>
public enum Shading
{
    /// <summary>Lit; sways, and sinks into the fog.</summary>
    Scenery,

    /// <summary>Lit; takes little fog, so that it stands out.</summary>
    Creature,

    /// <summary>Opaque, and painted in world space from a ramp along which the vertices' red leads. Shadows fall on it.</summary>
    Ground,

    /// <summary>Vertex colours as they are, their alpha as opacity. A texture is stretched over the mesh's extent in X and Y.</summary>
    Unlit,

    /// <summary>Unlit, with the texture fixed to the screen, so that the mesh is a window onto it.</summary>
    Portal,
}
