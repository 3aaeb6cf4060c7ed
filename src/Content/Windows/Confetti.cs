/*
 * Builds a sheet of three bursts, one from each side edge and one from the top, each a group of
 * plain coloured rectangles with a ConfettiBurst component that gets its own velocity range, delay
 * and lifetime.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Ui.Animations;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Windows;

/// <summary>A celebration: paper shot up along both sides of the screen, and a puff at the top. None of it crosses the middle.</summary>
internal static class Confetti
{
    private const int PIECES_A_BURST = 28;

    private static readonly Color[] Colors =
        [Palette.Gold.Light, Palette.Red.Base, Palette.Green.Light, Palette.Violet.Light, Palette.White, Palette.Gold.Base];

    public static SceneObject Cannons() => Sheet(
        nameof(Confetti),
        Cannon(towards: 1, delay: 0.1f).Pinned(Alignment.Left, -30),
        Cannon(towards: -1, delay: 0.25f).Pinned(Alignment.Right, 30),
        Burst(new(-1700, -200, 0), new(1700, 1100, 0), delay: 0.4f, lifetime: 1.6f).Pinned(Alignment.Top, 0, -190));

    /// <summary>
    /// The sign of towards mirrors the sideways range: 1 gives x from 150 to 880, -1 gives -150 to
    /// -880. At the right edge the slowest x is thus the greater number, so the pair is ordered by
    /// speed, not by value.
    /// </summary>
    private static SceneObject Cannon(float towards, float delay) =>
        Burst(new(150 * towards, 700, 0), new(880 * towards, 3900, 0), delay, lifetime: 4.5f);

    private static SceneObject Burst(Vector3 slowest, Vector3 fastest, float delay, float lifetime) =>
        Group(nameof(Burst), Enumerable.Range(0, PIECES_A_BURST).Select(Piece)).With(new ConfettiBurst
        {
            delay = delay,
            launchVelocity = new MinMaxVector3(slowest, fastest),
            gravity = 1300,
            drag = 3.4f,
            flutter = 11,
            lifetime = lifetime,
        });

    /// <summary>
    /// Remainders vary the pieces without chance: index 7 is 27 by 38 and takes the second colour.
    /// </summary>
    private static SceneObject Piece(int index) =>
        Group(nameof(Piece)).Sized(18 + index % 4 * 3, 32 + index % 5 * 3).With(new Image { Color = Colors[index % Colors.Length] });
}
