namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>The world's shaders, named as their source files are.</summary>
internal enum ShaderKind
{
    Lit,
    Unlit,
    Ground,
    Shadow,
    Effect,
    Blur,
    Smooth,
}
