namespace FinToFur.Platform.Rendering;

/// <summary>Distance fog. The linear mode reads <see cref="Start"/> and <see cref="End"/>, the others <see cref="Density"/>.</summary>
public readonly record struct Fog(bool IsEnabled, FogMode Mode, Color Color, float Density, float Start, float End)
{
    public static Fog Linear(Color color, float start, float end) => new(true, FogMode.Linear, color, 0, start, end);
}
