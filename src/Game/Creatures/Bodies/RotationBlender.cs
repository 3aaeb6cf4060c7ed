using FinToFur.Game.Core.Geometry;

namespace FinToFur.Game.Creatures.Bodies;

/// <summary>Smooths a body's turn, in degrees a step, into the value that it leans by.</summary>
internal sealed class RotationBlender
{
    private Vector3 previousForwardVector = Vector3.UnitZ;
    private float previousRotationValue;
    private bool isPreviousDeltaPositive;

    /// <summary>Starts afresh, upright and facing this way.</summary>
    public void Reset(Vector3 forward)
    {
        previousForwardVector = forward;
        previousRotationValue = 0;
    }

    /// <param name="forward">Where the body faces now.</param>
    /// <param name="fullStep">How far the value may move while the body goes straight; in a fast turn it moves less.</param>
    /// <param name="leastReversal">A smaller change against the last one is ignored.</param>
    /// <remarks>The turn is the difference of the two headings as it comes, so a step across south counts nearly a full circle.</remarks>
    public float Blend(Vector3 forward, float fullStep, float leastReversal)
    {
        float turn = CustomMath.YAngle(forward) - CustomMath.YAngle(previousForwardVector);
        float change = turn - previousRotationValue;
        previousForwardVector = forward;
        if (MathF.Abs(change) >= leastReversal || change > 0 == isPreviousDeltaPositive)
        {
            previousRotationValue = Maths.MoveTowards(previousRotationValue, turn, fullStep / MathF.Log(MathF.Abs(turn) + MathF.E));
            isPreviousDeltaPositive = change > 0;
        }

        return previousRotationValue;
    }
}
