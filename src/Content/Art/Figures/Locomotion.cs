using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;

namespace FinToFur.Content.Art.Figures;

/// <summary>The "Movement" state: turns the "Speed" and "Rotation" parameters into a gait's idling, travelling and leaning.</summary>
internal sealed class Locomotion(Gait gait, Rig rig, float speedUnit)
{
    private const float IDLE_SECONDS = 4;

    /// <summary>Units a second, below which the gait fades into idling.</summary>
    private const float STANDSTILL = 0.5f;

    /// <summary>The turn, in degrees a frame, that gives about three quarters of the full lean.</summary>
    private const float HARD_TURN = 4;

    private static readonly int SpeedId = Animator.Hash(Cues.SPEED);
    private static readonly int RotationId = Animator.Hash(Cues.ROTATION);

    /// <summary>Both clips last a second, so that the state's speed is the cadence.</summary>
    public AnimatorState ToState(ClipEvent[] cycleEvents)
    {
        var idle = new Clip("Idle", 1, Idle) { IsLooping = true };
        var travel = new Clip("Travel", 1, Travel) { IsLooping = true, Events = cycleEvents };

        // A thrower who backs away from his target reports a negative speed.
        float moving = STANDSTILL * speedUnit;
        return new AnimatorState(Cues.MOVEMENT, new Blend(Cues.SPEED, (-moving, travel), (0, idle), (moving, travel)))
        {
            Speed = animator => gait.CyclesPerSecond(SpeedOf(animator)),
        };
    }

    /// <summary>In the model's own units, so that a creature which has grown takes longer strides.</summary>
    private float SpeedOf(AnimationPlayer player)
    {
        float scale = MathF.Abs(player.Transform.WorldScale.Z);
        return scale > 0 ? MathF.Abs(player.GetFloat(SpeedId)) / speedUnit / scale : 0;
    }

    private void Idle(Pose pose, Moment at) => gait.Rest(pose, at, (at.Player.Clock / IDLE_SECONDS + at.Player.Variation) % 1);

    private void Travel(Pose pose, Moment at)
    {
        gait.Travel(pose, at, rig, SpeedOf(at.Player));
        gait.Lean.Apply(pose, 0, MathF.Tanh(at.Player.GetFloat(RotationId) / HARD_TURN));
    }
}
