/*
 * Checks when a TextField takes keys and which ones it accepts. A tap on the field starts typing
 * and a tap elsewhere ends it, and the label shows a caret in between. The change handler is added
 * after the first value is set, so the list holds only what was typed.
 */
namespace FinToFur.Platform.Tests.Canvas;

public sealed class TextFieldTests : IDisposable
{
    private readonly TestEngine game = new();
    private readonly TestCanvas canvas;
    private readonly TextField field;
    private readonly List<string> changes = [];

    public TextFieldTests()
    {
        canvas = new TestCanvas(game);
        var label = new Text();
        field = new TextField { TargetGraphic = label, Label = label, Value = "12", MaxLength = 4 };
        field.OnValueChanged += changes.Add;
        canvas.Add(TestCanvas.Box(200, 200, 300, 100).With(label, field));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Keys_type_only_after_a_click_on_the_field_and_stop_at_a_press_elsewhere()
    {
        Type(Key.Digit5);
        Assert.Equal(("12", "12"), (field.Value, field.Label.Value));

        canvas.Tap(200, 200);
        // Starting from "12", Backspace leaves "1", then 7, the minus and 3 make "17-3". W is not
        // accepted, and 9 would exceed the four characters; neither reports a change.
        Type(Key.Backspace, Key.Digit7, Key.Minus, Key.W, Key.Digit3, Key.Digit9);
        Assert.Equal(("17-3", "17-3|"), (field.Value, field.Label.Value));

        canvas.Tap(600, 600);
        Type(Key.Backspace);
        Assert.Equal(("17-3", "17-3"), (field.Value, field.Label.Value));
        Assert.Equal(["1", "17", "17-", "17-3"], changes);
    }

    [Fact]
    public void A_second_click_on_the_field_keeps_it_ready()
    {
        canvas.Tap(200, 200);
        canvas.Tap(210, 190);
        // If the second click had ended typing, the 4 would be lost.
        Type(Key.Digit4);

        Assert.Equal("124", field.Value);
    }

    private void Type(params Key[] keys)
    {
        foreach (var key in keys)
        {
            canvas.Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key));
        }
    }
}
