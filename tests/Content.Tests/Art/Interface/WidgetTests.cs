/*
 * Puts single widgets into an otherwise empty headless game, sends them touches or lets time pass,
 * and reads back their scale, sprites, colour or text. Show has to come first, as it spawns the
 * canvas and the event system that touches need. Nothing moves between calls: a test advances the
 * game itself with Run, Step or Tap.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Art.Interface;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's game.
    /// </summary>
    private readonly Headless game = new(new() { IsEmpty = true });

    private static Vector2 Middle => Screen.Size / 2;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_held_button_squashes_and_a_lock_under_the_finger_wins()
    {
        var element = Buttons.Primary(Palette.Green, Labels.Label("Evolve", TypeSize.HERO)).Its(out CustomButton button);
        Show(element);
        int clicks = 0;
        button.Button.OnClick += () => clicks++;

        game.Send(InputEvent.PointerDown(Middle));
        game.Run(0.2f);
        Assert.True(element.Transform.LocalScale.X < 1);

        // The lock comes while the finger is still down, so the release that follows must not
        // count as a click.
        button.Lock();
        game.Send(InputEvent.PointerUp(Middle));
        Assert.Equal(0, clicks);
        Assert.Same(button.lockedSprite, button.buttonImage.Sprite);

        // The count of 1 after this tap also shows that the release under the lock was not merely
        // delayed.
        button.Unlock();
        game.Tap(button);
        Assert.Equal(1, clicks);
        Assert.Same(button.normalSprite, button.buttonImage.Sprite);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popping_button_breathes_only_once_it_has_been_shown(bool isLoopAddedFirst)
    {
        // Both animations work on the scale, so they are added in either order. A hidden button
        // must stay at zero although the loop has had a second to run; after Show, the scale has
        // to be a little above 1.
        var element = Buttons.IconButton(Icons.Gear, Palette.Blue).Its(out CustomButton button);
        Show(isLoopAddedFirst ? element.Breathing().Popping() : element.Popping().Breathing());
        game.Run(1);
        Assert.Equal(Vector3.Zero, element.Transform.LocalScale);

        button.Show();
        game.Run(0.95f);
        Assert.InRange(element.Transform.LocalScale.X, 1.03f, 1.06f);
    }

    [Fact]
    public void A_faded_in_scrim_stays_translucent_and_blocks_presses_only_while_it_is_shown()
    {
        var scrim = Elements.Scrim().Its(out Image image);
        // Read before any fade, since fading in must end at the scrim's own alpha and not at full
        // opacity.
        float opacity = image.Color.A;
        var behind = Buttons.IconButton(Icons.Gear, Palette.Blue);
        Show(Elements.Sheet("Layers", behind, scrim.Fading().Its(out BaseAnimation fade)));

        fade.Show(null);
        game.Run(1);
        Assert.Equal(opacity, image.Color.A);
        Assert.NotSame(behind, game.Engine.Events.TargetAt(Middle));

        // The same point is probed again: once the scrim has faded out, the press must reach the
        // button under it.
        fade.Hide(false, null);
        game.Run(1);
        Assert.Same(behind, game.Engine.Events.TargetAt(Middle));
    }

    [Fact]
    public void A_toggle_shows_the_side_that_it_was_tapped_to()
    {
        var toggle = Show(Controls.Toggle(isOn: true));
        Assert.Equal("ON", Assert.Single(toggle.GetAllInChildren<Text>()).Value);

        game.Tap(Middle);
        Assert.Equal("OFF", Assert.Single(toggle.GetAllInChildren<Text>()).Value);
    }

    [Fact]
    public void The_joystick_follows_a_drag_from_anywhere_on_its_parent()
    {
        Show(Controls.FloatingJoystick().Its(out Joystick joystick));

        game.Send(InputEvent.PointerDown(new Vector2(60, 1800)));
        game.Send(InputEvent.PointerMove(new Vector2(400, 1800)));

        // The finger moves 340 to the right at the same height, which gives exactly the unit
        // vector. The handle stops at Range from where the finger went down, not under the finger.
        Assert.Equal(Vector2.UnitX, joystick.Direction);
        Assert.Equal(new Vector2(60 + joystick.Range, 1800), joystick.Handle.WorldRect.Center);
    }

    /// <summary>
    /// Steps once so that the element has been through a frame before a test touches it, and
    /// returns it to allow chaining.
    /// </summary>
    private SceneObject Show(SceneObject element)
    {
        Elements.ScreenCanvas("Window", 0, element).With(new EventSystem()).WithTextKeys().Spawn();
        game.Step();
        return element;
    }
}
