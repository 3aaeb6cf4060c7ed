/*
 * Exercises the show and hide animations of UI elements on a simulated engine, measuring in game
 * time when they call back and what they leave on the element. Each test spawns an element
 * carrying an animation, starts a direction with Count as the callback, then steps the engine
 * through SecondsUntil or Run. SecondsUntilCalled checks that there was one call and sets the
 * counter back to zero, so one test can time several directions in a row. The single-animation
 * cases come first, followed by lists and the drop-down, which coordinate several elements.
 */
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Animations.Loops;

namespace FinToFur.Game.Tests.Ui;

public sealed class ShowHideAnimationTests : IDisposable
{
    /// <summary>
    /// Seconds one direction takes when a test sets no duration of its own. Expected times build on
    /// it: with a delay of 0.3 the callback is due at 0.5.
    /// </summary>
    private const float DEFAULT_TIME = 0.2f;

    private readonly TestEngine game = new();
    /// <summary>
    /// Raised by Count and zeroed by SecondsUntilCalled. The test framework builds a new instance
    /// for each case, so it starts at zero.
    /// </summary>
    private int calls;

    public static TheoryData<Type> Kinds =>
    [
        typeof(FadeAnimation), typeof(ScaleAnimation), typeof(ScaleAnimationExtended), typeof(LocalMoveAnimation),
        typeof(LocalMoveRelativeParentSizeUIAnimation), typeof(ColorAnimation), typeof(ObjectScaleAnimation),
    ];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A direction that is switched off must change nothing: no callback, a reported time of 0, and
    /// IsShow left as it was. Hide is therefore first refused with IsShow still true, and Show is
    /// later refused with IsShow still false.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_direction_calls_back_after_its_own_time_unless_it_is_off(Type kind)
    {
        var animation = Spawn(kind);
        animation.AddDelay(0.3f);

        animation.Show(Count);
        Assert.Equal(0.5f, SecondsUntilCalled(), 0.001f);
        animation.useHide = false;
        animation.Hide(true, Count);
        Assert.Equal((true, 0, 0), (animation.IsShow, animation.HideTime, calls));

        // With useAsShow the hide runs on the show's timing, so it too takes 0.3 of delay plus 0.2
        // of movement.
        animation.useHide = animation.useAsShow = true;
        animation.Hide(false, Count);
        Assert.Equal(0.5f, SecondsUntilCalled(), 0.001f);
        animation.useShow = false;
        animation.Show(Count);
        Assert.Equal((false, 0, 0), (animation.IsShow, animation.ShowTime, game.Engine.Tweens.LiveCount));
    }

    /// <summary>
    /// The show is one step old when the immediate hide comes, so its tween has to be stopped as
    /// well; a leftover tween would go on moving an element that should be hidden. Animations
    /// derived from BaseMoveAnimation skip the callback here, and code waiting for it must not rely
    /// on them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_immediate_hide_leaves_nothing_running_and_only_slides_do_not_call_back(Type kind)
    {
        var animation = Spawn(kind);
        animation.Show();
        game.Step();

        animation.Hide(true, Count);

        Assert.Equal(animation is BaseMoveAnimation ? 0 : 1, calls);
        Assert.Equal(0, game.Engine.Tweens.LiveCount);
    }

    /// <summary>
    /// The fade's own element has no image, so the calls come from the children. Two of the three
    /// are active, which gives 2 calls; the inactive one adds none. Only alpha is animated, so red
    /// stays red from 0.25 up to 1.
    /// </summary>
    [Fact]
    public void A_fade_switches_its_graphics_and_calls_back_for_each()
    {
        var fade = new FadeAnimation { canChangeChildren = true, setInBegin = true, beginAlpha = 0.25f };
        var red = new Image { Color = new(1, 0, 0) };
        Element(fade).Holding(Element(red), Element(new Image()), Element(new Image()).Inactive()).Spawn();
        Assert.Equal(new Color(1, 0, 0, 0.25f), red.Color);

        // An immediate hide also disables the graphic, and the next show has to enable it at once,
        // before any step, or the fade-in would be invisible.
        fade.Hide(true);
        Assert.False(red.IsEnabled);

        fade.Show(Count);
        Assert.True(red.IsEnabled);
        game.Run(DEFAULT_TIME);
        Assert.Equal((new Color(1, 0, 0), 2), (red.Color, calls));
    }

    /// <summary>
    /// The hide has a delay of 0.5 and lasts 0.2, and each kind stops the loop at a different
    /// moment: the move and the extended scale at once (0), the plain scale when the delay is over
    /// (0.5), the fade when the hide is complete (0.5 + 0.2 = 0.7).
    /// </summary>
    [Theory]
    [InlineData(typeof(LocalMoveAnimation), 0)]
    [InlineData(typeof(ScaleAnimationExtended), 0)]
    [InlineData(typeof(ScaleAnimation), 0.5f)]
    [InlineData(typeof(FadeAnimation), 0.7f)]
    public void Loops_run_from_the_end_of_a_show_into_the_hide(Type kind, float secondsIntoHide)
    {
        var loop = new LoopRotationUIAnimation { beginOnStart = false };
        // Opts out of being started by other animations, so it must still be stopped when the show
        // starts its neighbour.
        var independent = new LoopFadeAnimation { beginOnStart = false, canStartByOtherAnimation = false };
        var animation = Spawn(kind, loop, independent);
        animation.hideUiAnimationInfo.delay = 0.5f;

        animation.Show();
        Assert.Equal(DEFAULT_TIME, SecondsUntil(() => !loop.IsAnimationStopped), 0.001f);
        Assert.True(independent.IsAnimationStopped);

        animation.Hide();
        Assert.Equal(secondsIntoHide, SecondsUntil(() => loop.IsAnimationStopped), 0.001f);
    }

    [Fact]
    public void A_scale_restarts_from_its_hidden_size_only_when_asked()
    {
        var plain = Spawn(new ScaleAnimation { setInBegin = true, beginScale = 0.5f });
        var extended = Spawn(new ScaleAnimationExtended { setInBegin = true });
        BaseAnimation[] both = [plain, extended];
        extended.ChangeEndValue(2);
        both.Show();
        game.Run(DEFAULT_TIME);

        // Checked without a step in between, so the sizes are those set by the call itself. The
        // plain scale jumps back to its beginScale of 0.5, while the extended one stays at the end
        // value of 2 it had reached.
        both.Show();

        Assert.Equal((0.5f, 2), (plain.Transform.LocalScale.X, extended.Transform.LocalScale.X));
    }

    /// <summary>
    /// IsShow is set by hand because the inactive element never ran a show. The hide only clears
    /// that flag: the scale stays at one and the callback is not made, even though an immediate
    /// hide was asked for.
    /// </summary>
    [Fact]
    public void A_scale_that_was_never_active_does_not_hide()
    {
        var scale = new ScaleAnimation { IsShow = true };
        Element(scale).Inactive().Spawn();

        scale.Hide(true, Count);

        Assert.Equal((false, 0, Vector3.One), (scale.IsShow, calls, scale.Transform.LocalScale));
    }

    /// <summary>
    /// The element is put at 40 and the offset is 10, so the other end lies at 50. With setInBegin
    /// the 40 is the shown place and the element jumps out to 50; without it the 40 is the hidden
    /// place and the show moves to 50. Play runs the show and then the hide, hence the two runs of
    /// one duration each.
    /// </summary>
    [Theory]
    [InlineData(true, 50, 40)]
    [InlineData(false, 40, 50)]
    public void A_slide_that_is_placed_anew_comes_in_to_or_leaves_that_place(bool setInBegin, float hiddenY, float shownY)
    {
        var slide = Spawn(new LocalMoveAnimation { offset = new(0, 10), setInBegin = setInBegin });
        var element = slide.Get<RectTransform>()!;
        element.AnchoredPosition = new(0, 40);

        slide.ReCalculatePositions();
        Assert.Equal(hiddenY, element.AnchoredPosition.Y);

        slide.Play();
        game.Run(DEFAULT_TIME);
        Assert.Equal(shownY, element.AnchoredPosition.Y);
        game.Run(DEFAULT_TIME);
        Assert.Equal(hiddenY, element.AnchoredPosition.Y);
    }

    /// <summary>
    /// Both results carry a factor of 1.21875, which is 2340 / 1920. The shown place becomes 100 *
    /// 1.21875 = 121.875 and the hidden one (100 - 300) * 1.21875 = -243.75, so the position is
    /// stretched along with the offset.
    /// </summary>
    [Fact]
    public void A_relative_slide_stretches_on_a_tall_parent()
    {
        var slide = new LocalMoveRelativeParentSizeUIAnimation { offset = new(0, -300) };
        var element = new RectTransform { AnchoredPosition = new(0, 100) };
        new SceneObject("Tall", new RectTransform { SizeDelta = new(1080, 2340) }) { new SceneObject("Panel", element) { slide } }.Spawn();

        slide.Hide(true);

        Assert.Equal(-243.75f, element.AnchoredPosition.Y, 0.01f);
        Assert.Equal(121.875f, slide.EndPosition.Y, 0.01f);
    }

    /// <summary>
    /// The image starts white. As the end colour, black is what the show arrives at; otherwise
    /// black is applied on spawning and the show returns to the image's own white.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_given_colour_is_the_shown_or_the_hidden_one(bool isEndColor)
    {
        var tint = Spawn(new ColorAnimation { color = Color.Black, isEndColor = isEndColor });
        var image = tint.Get<Image>()!;
        Assert.Equal(isEndColor ? Color.White : Color.Black, image.Color);

        tint.Show();
        game.Run(DEFAULT_TIME);

        Assert.Equal(isEndColor ? Color.Black : Color.White, image.Color);
    }

    /// <summary>
    /// No Show call is made: the two awake flags hide the object and start its growth. Halfway
    /// through the default time it has covered half of the way from 0 to 4.
    /// </summary>
    [Fact]
    public void An_object_can_grow_from_nothing_on_its_first_frame()
    {
        var pop = Spawn(new ObjectScaleAnimation { isNeedHideOnAwake = true, isNeedShowOnAwake = true, endScale = 4 });

        game.Run(DEFAULT_TIME / 2);

        Assert.Equal(2, pop.Transform.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// Two members tie at 0.8 to prove that the list calls back once and not once per slowest
    /// member. The member of 3 seconds is switched off in both directions and must not hold up the
    /// rest.
    /// </summary>
    [Fact]
    public void A_list_calls_back_once_after_its_slowest_member()
    {
        List<ScaleAnimation> list = [Timed(0.5f), Timed(0.8f), Timed(0.8f), Timed(3)];
        list[3].useShow = list[3].useHide = false;

        list.Show(Count);
        Assert.Equal(0.8f, SecondsUntilCalled(), 0.001f);

        Assert.Equal(0.8f, list.Hide(false, Count));
        Assert.Equal(0.8f, SecondsUntilCalled(), 0.001f);

        // An immediate hide reports a length of 0, yet its callback arrives one fixed step later
        // and not inside the call.
        Assert.Equal(0, list.Hide(true, Count));
        Assert.Equal(Time.FIXED_DELTA_TIME, SecondsUntilCalled(), 0.001f);

        ScaleAnimation Timed(float seconds) =>
            Spawn(new ScaleAnimation { showUiAnimationInfo = new() { duration = seconds }, useAsShow = true });
    }

    /// <summary>
    /// The rows start inactive, so the show has to activate them; it sets them 100 apart below one
    /// another in the order of the array.
    /// </summary>
    [Fact]
    public void A_drop_down_lets_its_elements_out_in_turn_and_takes_the_last_back_first()
    {
        var drop = Spawn(new DropDownAnimation { startPosition = new(), yOffset = 100, animationDelay = 0.1f });
        RectTransform[] rows = [new(), new(), new()];
        Array.ForEach(rows, row => new SceneObject("Row", row).Inactive().Spawn());

        drop.ShowAnimation(rows, Count);
        Assert.Equal(0.8f, SecondsUntilCalled(), 0.001f);
        Assert.Equal([100, 200, 300], rows.Select(row => row.AnchoredPosition.Y));

        drop.HideAnimation();
        // Long enough for the last row to be back at 0 and inactive, and short enough that the
        // first two have not moved yet.
        game.Run(0.35f);
        Assert.Equal([100, 200, 0], rows.Select(row => row.AnchoredPosition.Y));
        Assert.Equal([true, true, false], rows.Select(row => row.SceneObject.IsActive));
    }

    private static SceneObject Element(params Component[] components) => new SceneObject("Element", new RectTransform()).With(components);

    /// <summary>
    /// The image goes in ahead of the animation, so that kinds which work on a graphic find one on
    /// their own element.
    /// </summary>
    private static T Spawn<T>(T animation, params Component[] others) where T : Component
    {
        Element([new Image(), animation, .. others]).Spawn();
        return animation;
    }

    private static BaseAnimation Spawn(Type kind, params Component[] others) =>
        Spawn((BaseAnimation)Activator.CreateInstance(kind)!, others);

    private void Count() => calls++;

    /// <summary>
    /// Asserting exactly one call catches doubled callbacks as well as missing ones.
    /// </summary>
    private float SecondsUntilCalled()
    {
        float seconds = SecondsUntil(() => calls > 0);
        Assert.Equal(1, calls);
        calls = 0;
        return seconds;
    }

    /// <summary>
    /// Gives 0 if the condition already holds. The limit of 5 seconds of game time turns a callback
    /// that never comes into a failed assertion instead of an endless loop.
    /// </summary>
    private float SecondsUntil(Func<bool> condition)
    {
        float start = Time.Now;
        while (!condition() && Time.Now - start < 5)
        {
            game.Step();
        }

        return Time.Now - start;
    }
}
