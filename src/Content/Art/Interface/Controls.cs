using FinToFur.Game.Ui.Buttons;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Art.Interface;

/// <summary>The widgets that the player operates, other than <see cref="Buttons"/>.</summary>
internal static class Controls
{
    private const float TOGGLE_WIDTH = 200;
    private const float TOGGLE_HEIGHT = 84;

    /// <summary>A button that flips between on, its first image, and off.</summary>
    public static SceneObject Toggle(bool isOn) => new SceneObject(nameof(Toggle), new RectTransform())
    {
        ToggleSide("ON", Palette.Green.Base, side: 1).Its(out Image on),
        ToggleSide("OFF", Palette.Slate.Lip, side: -1).Its(out Image off),
        new HitArea().As(out var hitArea),
        new Button { TargetGraphic = hitArea },
        new ChangeImageButtonComponent { isFirstImage = isOn, firstImage = on, secondImage = off },
    }.Sized(TOGGLE_WIDTH, TOGGLE_HEIGHT);

    /// <summary>A switch that keeps its own state: the on side lies over the off side while it is on.</summary>
    public static SceneObject Switch() => new SceneObject(nameof(Switch), new RectTransform())
    {
        ToggleSide("OFF", Palette.Slate.Lip, side: -1),
        ToggleSide("ON", Palette.Green.Base, side: 1).As(out var on),
        new HitArea().As(out var hitArea),
        new Platform.Canvas.Controls.Toggle { TargetGraphic = hitArea, Checkmark = on },
    }.Sized(TOGGLE_WIDTH, TOGGLE_HEIGHT);

    /// <summary>Covers its parent, and shows the stick wherever that is pressed.</summary>
    public static SceneObject FloatingJoystick() =>
        Sheet(nameof(Joystick), Stick(out var knob).As(out var ring))
            .With(new Joystick { Background = ring.Rect(), Handle = knob.Rect(), KeyOrigin = new(0.5f, 0.13f) });

    /// <summary>The look of the joystick alone, which a hint can act out.</summary>
    public static SceneObject Stick(out SceneObject knob) =>
        Picture(Ornaments.JoystickRing).Holding(StickKnob().As(out knob));

    public static SceneObject StickKnob() => Picture(Ornaments.Knob(62, Palette.Blue));

    /// <summary>A pointing hand, placed by its fingertip.</summary>
    public static SceneObject Hand(float size = 250) => Picture(Icons.Hand, size).Pivoted(Icons.PivotAt(38, 4)).Tilted(24);

    private static SceneObject ToggleSide(string wording, Color color, int side) => Skin(Skins.Track(TOGGLE_HEIGHT, color)).Holding(
        Labels.Label(wording, TypeSize.CAPTION).Boxed(84).At(-side * 42, 0),
        Picture(Ornaments.Knob(47, Palette.Snow)).At(side * 60, 2));
}
