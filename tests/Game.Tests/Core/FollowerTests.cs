/*
 * Covers two small components: Follower, which trails another transform at a fixed offset, and
 * FadeOutUi, which shows registered graphics and fades them out after a delay. The tests change a
 * target or call Show and Hide, then step the engine and compare exact positions or colours.
 */
using FinToFur.Game.Core.Followers;

namespace FinToFur.Game.Tests.Core;

public sealed class FollowerTests : IDisposable
{
    private readonly TestEngine game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_follower_keeps_its_offset_and_stays_when_its_target_is_gone()
    {
        var target = new SceneObject("Target").At(1, 0, 0).Spawn();
        var follower = new SceneObject("Follower").At(1, 2, 0).Spawn().Add(new Follower());
        follower.TransformToFollow = target.Transform;

        // The target moves, rolls and is destroyed before the same step, and the follower still
        // takes up this last place. The offset (0, 2, 0) is not turned with the roll, or the
        // height would not be 2.
        target.At(5, 0, 5).Turned(roll: 90).Destroy();
        game.Step();
        target.At(9, 9, 9);
        game.Step();

        Assert.Equal(new(5, 2, 5), follower.Transform.Position);
    }

    [Fact]
    public void Showing_again_puts_off_the_fade_out()
    {
        var heart = new Image { Color = Color.Hex(0xFF2040) };
        var fader = new FadeOutUi { fadingMode = FadingMode.Alpha, showDuration = 0.2f, delayBeforeHide = 1, hideDuration = 0.2f };
        new SceneObject("Hearts", new RectTransform()) { heart, fader }.Spawn();
        int shown = 0;
        // With no graphics registered yet, Show starts no tween.
        fader.Show(() => shown++);
        Assert.Equal(0, game.Engine.Tweens.LiveCount);

        fader.Add(heart);
        fader.Hide(isImmediate: true);
        fader.Show(() => shown++);
        game.Run(1);
        // The earlier Show would begin to fade at 0.2 + 1 = 1.2 s. This one comes at 1 s and
        // restarts the wait, so the heart is still opaque at 2 s and faded by 2.5 s.
        fader.Show(() => shown++);
        game.Run(1);
        Assert.Equal((2, 1f), (shown, heart.Color.A));

        game.Run(0.5f);
        Assert.Equal(Color.Hex(0xFF2040) with { A = 0 }, heart.Color);
    }

    [Fact]
    public void Filling_from_the_children_registers_the_active_graphics_anew_in_their_present_colours()
    {
        var (red, blue, hidden) = (new Image { Color = Color.Hex(0xFF0000) }, new Image { Color = Color.Hex(0x0000FF) }, new Image());
        var fader = new FadeOutUi { fadingMode = FadingMode.Color, fadedColor = Color.Hex(0x00FF00) };
        var hiddenChild = new SceneObject("Hidden", new RectTransform()) { hidden };
        new SceneObject("Hearts", new RectTransform())
        {
            fader, red, new SceneObject("Blue", new RectTransform()) { blue }, hiddenChild,
        }.Spawn();
        hiddenChild.SetActive(false);
        // Registered by hand to show that FillFromChildren drops earlier entries: the inactive
        // image must keep its white when the others take the faded colour.
        fader.Add(hidden);

        fader.FillFromChildren();
        fader.Hide(isImmediate: true);

        Assert.Equal((Color.Hex(0x00FF00), Color.Hex(0x00FF00)), (red.Color, blue.Color));
        Assert.Equal(Color.White, hidden.Color);
    }
}
