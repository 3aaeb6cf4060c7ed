/*
 * Plays a clip whose timed events go through an AnimationEventSender and checks that a listener
 * can start another clip from within the event.
 */
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Tests.Core;

public sealed class AnimationEventSenderTests
{
    [Fact]
    public void A_text_event_lets_its_listener_play_the_next_clip()
    {
        using var game = new TestEngine();
        // Event times are fractions of the clip: 1 is its end, after 0.5 seconds. The event at 0.5
        // has no listener and must pass harmlessly.
        var plough = new Clip("Plough", 0.5f, (_, _) => { })
        {
            Events =
            [
                ClipEvent.To<AnimationEventSender>("Unheard", 0.5f, sender => sender.SendEvent(0)),
                ClipEvent.To<AnimationEventSender>("Done", 1, sender => sender.SendTextEvent("Sow")),
            ],
        };
        new SceneObject("Plot")
        {
            new ClipPlayer { Clips = [plough, new Clip("Sow", 1, (_, _) => { })], PlaysAutomatically = true }.As(out var player),
            new AnimationEventSender().As(out var events),
        }.Spawn();
        events.OnEventWithText += (text, animation) => animation!.Play(text);

        game.Run(0.6f);

        Assert.Equal("Sow", player.PlayingClip);
    }
}
