/*
 * Builds two versions of the gold key, each with its own animator, clips and moving parts. The
 * clip functions reach a part by its index in the animator's Parts list, so the index constants
 * and those lists must change together. The level key loops a single clip. The room key loops
 * Waiting until its trigger is set, then plays InHole, which reports its end through KeyEvents.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Keys;

namespace FinToFur.Content.Scenes.Rooms;

/// <summary>The gold key twice: hovering in a level for the player to touch, and in the chest room on its way into a lock.</summary>
internal static class ChestKeys
{
    /// <summary>
    /// HOVER and SPIN index the level key's parts, and MODEL indexes the room key's only part. Both
    /// lists start at 0, so HOVER and MODEL share a value without clashing.
    /// </summary>
    private const int HOVER = 0;
    private const int SPIN = 1;
    private const int MODEL = 0;
    private const float HOVER_HEIGHT = 1.1f;
    private const float LEAN = 18;
    private const float ROOM_SCALE = 0.6f;

    /// <summary>A key that turns in a lock moves in by this much before it turns.</summary>
    private const float PUSH = 0.45f;

    private static readonly AnimatorController Hovering = new(
        [AnimatorParameter.Trigger(ChestKey.ANIMATOR_IDLE_TRIGGER_NAME)],
        [new AnimatorState(new Clip(nameof(Hovering), 2.6f, Hover) { IsLooping = true })],
        []);

    private static readonly Clip Waiting = new(ChestRoomKey.ANIMATOR_IDLE_NAME, 2.2f, Bob) { IsLooping = true };

    /// <summary>
    /// Unlike Waiting, this clip is not set to loop. Its event is addressed to KeyEvents, which
    /// InRoom puts on the same object as the animator and also hands to ChestRoomKey.
    /// </summary>
    private static readonly Clip InHole = new(ChestRoomKey.ANIMATOR_IN_HOLE_NAME, 0.75f, Turn)
    {
        Events = [ClipEvent.To<KeyEvents>(nameof(KeyEvents.OnAnimationEnd), 1, events => events.OnAnimationEnd())],
    };

    /// <summary>
    /// Static fields are initialized from top to bottom, so this must stay below Waiting and
    /// InHole, or it would read them as null. The one transition leads into InHole, and none leads
    /// back to Waiting.
    /// </summary>
    private static readonly AnimatorController Unlocking = new(
        [AnimatorParameter.Trigger(ChestRoomKey.ANIMATOR_IN_HOLE_NAME)],
        [new(Waiting), new(InHole)],
        [new(InHole.Name) { When = Condition.IsSet(ChestRoomKey.ANIMATOR_IN_HOLE_NAME), FadeSeconds = 0.05f }]);

    public static readonly Template<ChestKey> InLevel = new(BuildInLevel);

    public static SceneObject BuildInLevel()
    {
        // The lean is on the model inside Spin, so the key turns about an upright axis while it
        // stays tilted. Spin sits inside Hover, which lets the clip set height and turn on
        // separate parts.
        var spin = new SceneObject("Spin") { GoldKey.Model().Turned(roll: LEAN).At(0, GoldKey.LENGTH / 2, 0) };
        var hover = new SceneObject("Hover") { spin };
        // The shimmer is a sibling of Hover, so it stays at the middle height, where the collider
        // is centred, while the key bobs.
        var shimmer = Treasure.KeyShimmer().At(0, HOVER_HEIGHT, 0);
        var root = new SceneObject(nameof(ChestKey))
        {
            new Animator { Controller = Hovering, Parts = [hover.Transform, spin.Transform] }.As(out var animator),
            new SphereCollider { Radius = 1.3f, IsTrigger = true, Center = Vector3.UnitY * HOVER_HEIGHT }.As(out var collider),
            hover,
            shimmer,
        };
        return root.With(new ChestKey
        {
            animator = animator,
            effectHandler = shimmer.Get<EffectHandler>()!,
            pickUpEffect = Treasure.KeyPickUp.Prototype,
            collider = collider,
            cameraBoundsOffset = 0.05f,
        }).OnLayer(Layers.AREA);
    }

    /// <summary>
    /// The room's key, whose forward axis points into the lock. Its model hangs so that the tip of the shaft is at the
    /// root, and it waits at the end of <paramref name="showPath"/>.
    /// </summary>
    public static SceneObject InRoom(Spline showPath)
    {
        // The pitch and offset are on the model, inside Turning. The clips write the pose of
        // Turning alone, so they cannot overwrite this placing, and the key turns about the root's
        // forward axis.
        var model = GoldKey.Model().Turned(pitch: -90).At(0, 0, -GoldKey.LENGTH + 0.3f);
        var turning = new SceneObject("Turning") { model }.Scaled(ROOM_SCALE);
        // The follower is on the root and the animator moves the child, so travel along the path
        // and the clip's own motion add up.
        var root = new SceneObject(nameof(ChestRoomKey))
        {
            new Animator { Controller = Unlocking, Parts = [turning.Transform] }.As(out var animator),
            new KeyEvents().As(out var events),
            new SplineFollower { Duration = 0.6f, FacesForward = false }.As(out var follower),
            turning,
            Treasure.KeyShimmer().Scaled(0.7f).At(0, 0, -1.2f),
        };
        return root.With(new ChestRoomKey
        {
            animator = animator,
            splineFollower = follower,
            showKeySpline = showPath,
            keyRotateAnimationInfo = new() { duration = 0.5f, curve = Curve.EaseInOut },
            keyScaleAnimationInfo = new() { delay = 0.2f, duration = 0.3f, curve = Curve.Anticipate },
            normalRotation = -25,
            zRotationValue = 0,
            keyEvents = events,
        });
    }

    /// <summary>
    /// Variation shifts only the bob, so keys with different values rise and fall out of step. The
    /// height runs from 0.92 to 1.28, which is 1.1 ± 0.18. The spin makes one whole turn per loop,
    /// so the end meets the start without a jump.
    /// </summary>
    private static void Hover(Pose pose, Moment at)
    {
        float phase = at.Progress + at.Player.Variation;
        pose.Move(HOVER, Vector3.UnitY * (HOVER_HEIGHT + (0.18f * MathF.Sin(MathF.Tau * phase))));
        pose.Turn(SPIN, Vector3.UnitY * 360 * at.Progress);
    }

    /// <summary>
    /// Height and pitch follow a sine and roll follows a cosine, a quarter cycle apart. At progress
    /// 0 the key is level in height with a roll of 4 degrees; at 0.25 it is 0.12 up, pitched by 6,
    /// with no roll.
    /// </summary>
    private static void Bob(Pose pose, Moment at)
    {
        float wave = MathF.Sin(MathF.Tau * at.Progress);
        pose.Move(MODEL, new Vector3(0, 0.12f * wave, 0));
        pose.Turn(MODEL, new Vector3(6 * wave, 0, 4 * MathF.Cos(MathF.Tau * at.Progress)));
    }

    // In to the bow, then a quarter turn with a click at its end.
    private static void Turn(Pose pose, Moment at)
    {
        // The push ends at 0.35 and the turn runs from 0.4 to 0.85, so the key is fully in before
        // it turns and rests for the last 0.15. At t = 0.2 the push is 0.57 of the way before
        // easing, while the turn's value is negative and clamped to 0.
        float t = at.Progress;
        float push = Curve.EaseOut.Evaluate(Math.Clamp(t / 0.35f, 0, 1));
        float turn = Curve.EaseInOut.Evaluate(Math.Clamp((t - 0.4f) / 0.45f, 0, 1));
        pose.Move(MODEL, Vector3.UnitZ * PUSH * push);
        pose.Turn(MODEL, Vector3.UnitZ * 90 * turn);
    }
}
