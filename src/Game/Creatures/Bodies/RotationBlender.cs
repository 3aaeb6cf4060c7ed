using FinToFur.Game.Core.Geometry;

namespace FinToFur.Game.Creatures.Bodies;

/// <summary>Smooths a body's turn, in degrees a step, into the value that it leans by.</summary>
internal sealed class RotationBlender
{
    private Vector3 previousForward = Vector3.UnitZ;
    private float value;
    private bool isRising;

    /// <summary>Starts afresh, upright and facing this way.</summary>
    public void Reset(Vector3 forward)
    {
        previousForward = forward;
        value = 0;
    }

    /// <param name="forward">Where the body faces now.</param>
    /// <param name="fullStep">How far the value may move while the body goes straight; in a fast turn it moves less.</param>
    /// <param name="leastReversal">A smaller change against the last one is ignored.</param>
    public float Blend(Vector3 forward, float fullStep, float leastReversal)
    {
        float turn = Maths.DeltaAngle(CustomMath.YAngle(previousForward), CustomMath.YAngle(forward));
        float change = turn - value;
        previousForward = forward;
        if (MathF.Abs(change) >= leastReversal || change > 0 == isRising)
        {
            value = Maths.MoveTowards(value, turn, fullStep / MathF.Log(MathF.Abs(turn) + MathF.E));
            isRising = change > 0;
        }

        return value;
    }
}
