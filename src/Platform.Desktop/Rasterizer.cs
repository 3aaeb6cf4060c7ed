namespace FinToFur.Platform.Desktop;

/// <summary>What draws the pixels, which decides how the world is drawn: with four samples a pixel, or the cheaper way.</summary>
public enum Rasterizer
{
    /// <summary>Told by the name that the driver gives its renderer.</summary>
    Detected,

    /// <summary>A graphics card: the world is drawn with four samples a pixel.</summary>
    Hardware,

    /// <summary>
    /// The processor, as in a virtual machine, a remote desktop or a machine without a driver. It pays for every sample, so
    /// the world is drawn with one sample a pixel and its edges are smoothed in one pass over the picture.
    /// </summary>
    Software,
}

internal static class Rasterizers
{
    // How the software renderers that drivers fall back on name themselves.
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "swiftshader", "software"];

    public static Rasterizer Resolve(Rasterizer wanted, string rendererName) => wanted != Rasterizer.Detected ? wanted
        : Array.Exists(SoftwareNames, name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Rasterizer.Software
        : Rasterizer.Hardware;
}
