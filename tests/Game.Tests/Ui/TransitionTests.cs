/*
 * Runs a screen transition over time: the cover fades in, the swap action runs behind it, the
 * cover fades out and touches come back. The tests also make the swap throw and destroy the
 * transition halfway, since input must be released in both cases.
 */
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Tests.Ui;

public sealed class TransitionTests : IDisposable
{
    private readonly TestEngine game = new();
    private readonly EventSystem events = new();
    private readonly Image cover = new();
    private readonly Transition transition;

    public TransitionTests()
    {
        // Covering takes 0.5 seconds and uncovering the default 0.2, so a whole transition ends at
        // 0.7.
        var fade = new FadeAnimation { setInBegin = true, showUiAnimationInfo = new() { duration = 0.5f } };
        transition = new Transition { animations = [fade], isNeedDisableTouches = true };
        new SceneObject("Events") { events }.Spawn();
        new SceneObject("Transition", new RectTransform()) { cover, fade, transition }.Spawn();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_swap_happens_behind_the_full_cover_and_input_returns_once_it_has_gone()
    {
        List<float> alphaAtSwap = [];
        transition.Play(() => alphaAtSwap.Add(cover.Color.A));

        // At 0.65 the swap is done but the cover is still leaving; the remaining 0.05 completes
        // the 0.7.
        game.Run(0.65f);
        Assert.Equal([1], alphaAtSwap);
        Assert.False(events.IsEnabled);

        game.Run(0.05f);
        Assert.Equal((0, true), (cover.Color.A, events.IsEnabled));
    }

    [Fact]
    public void A_swap_that_fails_does_not_leave_the_player_behind_the_cover()
    {
        transition.Play(() => throw new InvalidOperationException("No next level."));

        game.Run(1);

        // The exception is collected by the engine, so the transition carries on and still
        // uncovers the screen.
        Assert.Single(game.TakeErrors());
        Assert.Equal((0, true), (cover.Color.A, events.IsEnabled));
    }

    [Fact]
    public void Destroyed_half_way_it_releases_input_and_drops_the_swap()
    {
        bool wasSwapped = false;
        transition.Play(() => wasSwapped = true);
        // Half of the 0.5 seconds of covering, so the swap is still pending.
        game.Run(0.25f);

        transition.SceneObject.Destroy();
        game.Run(1);

        Assert.Equal((false, true), (wasSwapped, events.IsEnabled));
    }
}
