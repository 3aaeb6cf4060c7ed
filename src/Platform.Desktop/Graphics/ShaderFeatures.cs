namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>Switches that a shader is compiled with. Each is defined in the source under its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Caustics = 4,
    Contact = 8,
    Air = 16,
    Over = 32,
    Scaled = 64,
}
