using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Animations.Loops;
using FinToFur.Game.Ui.Buttons;

namespace FinToFur.Game.Tests.Ui.Buttons;

public sealed class CustomButtonTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly CustomButton button = new() { lockedSprite = new(Vector2.One, _ => { }) };
    private readonly TestCanvas canvas;
    private int clicks;

    public CustomButtonTests()
    {
        canvas = new TestCanvas(engine);
        var element = TestCanvas.Box(500, 500, 400, 400).With(
            new Image { Sprite = new(Vector2.One, _ => { }) }.As(out var face),
            new Button { TargetGraphic = face },
            new LocalMoveAnimation { offset = new(50, 0), showUiAnimationInfo = new() { duration = 0.3f }, useAsShow = true },
            new LoopScaleButtonAnimation { beginOnStart = false, beginScale = 1.2f, animationInfo = new() { curve = Curve.Constant(1) } },
            new PressedButtonAnimation { pressedDownScale = 0.8f },
            button);
        button.FillFromObject();
        button.Button.OnClick += () => clicks++;
        canvas.Add(element);
    }

    private float Scale => button.Transform.LocalScale.X;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void It_becomes_usable_when_its_show_ends_even_if_it_was_locked_on_the_way()
    {
        button.Hide();
        button.Show();
        engine.Run(0.1f);
        Assert.False(AnswersTap());

        button.Lock();
        engine.Run(0.3f);

        Assert.True(AnswersTap());
        Assert.Same(button.lockedSprite, button.buttonImage.Sprite);
        button.Unlock();
        Assert.Same(button.normalSprite, button.buttonImage.Sprite);
    }

    [Fact]
    public void Without_a_way_to_go_it_calls_back_at_once()
    {
        int calls = 0;
        button.Hide(false, () => calls++);
        Assert.Equal((1, false), (calls, AnswersTap()));

        button.ShowHideAnimation!.IsShow = true;
        button.Show(() => calls++);
        Assert.Equal((2, true), (calls, AnswersTap()));
    }

    [Fact]
    public void A_button_hidden_by_its_own_show_callback_stays_unusable()
    {
        button.Show(() => button.Hide());
        engine.Run(1);

        Assert.False(AnswersTap());
    }

    [Fact]
    public void A_press_squashes_it_and_it_breathes_again_after_the_release()
    {
        canvas.Press(500, 500);
        engine.Run(0.5f);
        Assert.Equal(0.8f, Scale, 0.001f);

        canvas.Lift();
        engine.Run(0.5f);

        Assert.Equal(1.2f, Scale, 0.001f);
    }

    [Fact]
    public void Locking_under_the_finger_freezes_the_squash_and_drops_the_click()
    {
        canvas.Press(500, 500);
        engine.Run(0.1f);
        float squashed = Scale;

        button.Lock();
        canvas.Lift();
        engine.Run(0.5f);

        Assert.InRange(squashed, 0.81f, 0.99f);
        Assert.Equal((squashed, 0), (Scale, clicks));
    }

    private bool AnswersTap()
    {
        int before = clicks;
        canvas.Tap(500, 500);
        return clicks > before;
    }
}
