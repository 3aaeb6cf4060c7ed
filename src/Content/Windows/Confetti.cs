using FinToFur.Content.Art.Interface;
using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Ui.Animations;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Windows;

/// <summary>A celebration: paper shot up from both sides of the screen.</summary>
internal static class Confetti
{
    private const int PIECES_A_SIDE = 40;

    private static readonly Color[] Colors =
        [Palette.Gold.Light, Palette.Red.Base, Palette.Green.Light, Palette.Violet.Light, Palette.White, Palette.Gold.Base];

    public static SceneObject Cannons() => Sheet(
        nameof(Confetti),
        Cannon(towards: 1, delay: 0.1f).Pinned(Alignment.Left, -30),
        Cannon(towards: -1, delay: 0.25f).Pinned(Alignment.Right, 30));

    private static SceneObject Cannon(float towards, float delay) =>
        Group(nameof(Cannon), Enumerable.Range(0, PIECES_A_SIDE).Select(Piece)).With(new ConfettiBurst
        {
            delay = delay,
            launchVelocity = new MinMaxVector3(new Vector3(200 * towards, 700, 0), new Vector3(2700 * towards, 3900, 0)),
            gravity = 1300,
            drag = 3.4f,
            flutter = 11,
            lifetime = 4.5f,
        });

    private static SceneObject Piece(int index) =>
        Group(nameof(Piece)).Sized(18 + index % 4 * 3, 32 + index % 5 * 3).With(new Image { Color = Colors[index % Colors.Length] });
}
