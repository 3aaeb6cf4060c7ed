/*
 * Carries a colour as four floats and converts it to and from vectors and packed integers.
 * Channels are clamped only when packed, so arithmetic in between may leave the 0 to 1 range.
 */
namespace FinToFur.Platform.Mathematics;

/// <summary>A colour in display space with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public Color(Vector3 rgb, float alpha = 1) : this(rgb.X, rgb.Y, rgb.Z, alpha) { }

    public Color(Vector4 rgba) : this(rgba.X, rgba.Y, rgba.Z, rgba.W) { }

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor's alpha of 1, so this is transparent black.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.ToVector4() * b.ToVector4());

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new(new Vector3((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255) / 255, alpha);

    /// <summary>
    /// Reads red from the lowest byte, the reverse of Hex, and undoes Pack.
    /// </summary>
    public static Color Unpack(uint packed) =>
        new(new Vector4(packed & 255, (packed >> 8) & 255, (packed >> 16) & 255, packed >> 24) / 255);

    public Vector3 ToVector3() => new(R, G, B);

    public Vector4 ToVector4() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color LerpTo(Color to, float t) => new(Vector4.Lerp(ToVector4(), to.ToVector4(), Maths.Clamp01(t)));

    /// <summary>Four bytes with red lowest, as the graphics card reads them.</summary>
    public uint Pack()
    {
        // Adding a half makes the truncating casts below round to nearest: 0.5 becomes 127.5, then
        // 128.
        var bytes = Vector4.Clamp(ToVector4(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }
}
