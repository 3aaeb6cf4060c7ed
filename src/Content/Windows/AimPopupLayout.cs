/*
 * Builds the popup as a dimmed sheet with a panel and an OK button, and hands the parts that
 * change to ObjectAimPopup. The title is built empty and the icon as a star, so the popup's own
 * code has to be given both through aimText and aimImage.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.Interface.Painting;
using FinToFur.Content.Texts;
using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.Ui.Animations;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>Names a level's aim before it starts.</summary>
internal static class AimPopupLayout
{
    // An aim is shown at its icon's own size, which is made for the edge pointer.
    private const float ENLARGEMENT = 4.5f;

    private static readonly Sprite Shadow =
        Easel.Centred(nameof(Shadow), 400, 90, canvas => canvas.Shadow(Shapes.Capsule(0, -14, 320, 44)));

    /// <summary>
    /// The enlargement sits on the group around the icon, so the image keeps its own size. The
    /// shadow is a sibling of that group and stays still while the icon floats. The button pops
    /// 0.15 s after the panel, and WithTextKeys comes last because it searches the finished tree.
    /// </summary>
    public static readonly Template<ObjectAimPopup> Template = new(() => Sheet(
            nameof(ObjectAimPopup),
            Scrim().Fading().Its(out BaseAnimation dimming),
            Panel(
                740,
                Showcase(
                    Measures.WELL_WIDTH,
                    520,
                    Palette.Blue.Base,
                    Sunburst(1000, Palette.White.WithAlpha(0.5f)),
                    Picture(Shadow).Pinned(Alignment.Bottom, 0, 60).Its(out Image shadow),
                    Group("Aim", Picture(Icons.Star).Its(out Image aim)).Scaled(ENLARGEMENT).Floating(0, 10, period: 2.4f)).At(0, -24),
                Ribbon(800, Palette.Violet, Readout("", TypeSize.TITLE).Its(out Text title)))
                .At(0, 120).Popping().Its(out BaseAnimation panel),
            Buttons.Primary(Palette.Green, Label("OK", TypeSize.HERO)).At(0, -420).Breathing().Popping(delay: 0.15f)
                .Its(out Button ok).Its(out BaseAnimation button))
        .With(new ObjectAimPopup
        {
            aimText = title,
            aimImage = aim,
            shadowImage = shadow,
            okButton = ok,
            showHideAnimations = [dimming, panel, button],
        })
        .WithTextKeys());
}
