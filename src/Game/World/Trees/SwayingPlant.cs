/*
 * Leans a stem away from the player's head with a damped spring, whose state is the lean and its
 * speed, swing. Initialize stands it upright; each UpdateController call advances the spring by
 * one frame.
 */
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.World.Trees;

/// <summary>A plant that bends away from the player who brushes through it, and springs back.</summary>
public sealed class SwayingPlant : BaseGroundController
{
    private const float AT_REST = 0.0001f;

    internal Transform stem = null!;
    internal float reach;
    internal float mostDegrees;
    internal float stiffness;
    internal float damping;

    private Vector3 lean;
    private Vector3 swing;

    public override void Initialize(Player player)
    {
        base.Initialize(player);
        lean = swing = Vector3.Zero;
        stem.LocalRotation = Quaternion.Identity;
    }

    public override void UpdateController(Vector3 playerHeadPosition)
    {
        var away = Transform.InverseTransformPoint(playerHeadPosition).Flat() * -1;
        // The push is 0 at reach and 1 at half of it: with a reach of 2, a distance of 1.5 gives
        // 0.5.
        var push = away.Normalized() * Maths.InverseLerp(reach, reach / 2, away.Length());
        if (push.LengthSquared() + lean.LengthSquared() + swing.LengthSquared() < AT_REST)
        {
            return;
        }

        // Speed changes first, and the lean then uses the new speed.
        swing += ((push - lean) * stiffness - swing * damping) * Time.DeltaTime;
        lean += swing * Time.DeltaTime;
        stem.LocalRotation = Rotations.Euler(lean.Z * mostDegrees, 0, -lean.X * mostDegrees);
    }
}
