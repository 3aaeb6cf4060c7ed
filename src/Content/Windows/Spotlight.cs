using FinToFur.Content.Art.Interface;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Windows;

/// <summary>Dims the world but for the hero, who shines.</summary>
internal static class Spotlight
{
    private const float HERO_Y = 80;

    // Wider than the screen, which keeps the clear middle round.
    private const float VIGNETTE_SPILL = 1000;

    public static SceneObject Build() => Sheet(
        nameof(Spotlight),
        Picture(Ornaments.Vignette).Stretched().Sized(VIGNETTE_SPILL, 2 * HERO_Y).At(0, HERO_Y).Tinted(Palette.Dusk.WithAlpha(0.82f)),
        Picture(Ornaments.Halo, 1500).At(0, HERO_Y).Tinted(Palette.White.WithAlpha(0.22f)).Spinning(degreesPerSecond: -7));
}
