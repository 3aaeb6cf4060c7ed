/*
 * Checks how key events become one WentDown per press and a value on the horizontal axis, frame by
 * frame on one engine.
 */
namespace FinToFur.Platform.Tests.Input;

public sealed class KeyboardTests
{
    [Fact]
    public void A_key_goes_down_once_however_briefly_or_long_it_is_held()
    {
        using var engine = new TestEngine();
        var (down, up) = (InputEvent.KeyDown(Key.A), InputEvent.KeyUp(Key.A));

        // Pressed and lifted before the frame, the key still counts for that frame.
        Assert.Equal((true, -1), After(down, up));
        Assert.Equal((false, 0), After());
        Assert.Equal((true, -1), After(down));
        // A repeated down event for a held key is no new press.
        Assert.Equal((false, -1), After(down));
        // A is still held, so left and right cancel out to 0.
        Assert.Equal((false, 0), After(InputEvent.KeyDown(Key.Right)));

        (bool, float) After(params InputEvent[] inputs)
        {
            Array.ForEach(inputs, engine.Engine.Input.Send);
            engine.Step();
            return (Keyboard.WentDown(Key.A), Keyboard.Axis("Horizontal"));
        }
    }
}
