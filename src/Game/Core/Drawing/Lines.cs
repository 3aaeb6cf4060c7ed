using FinToFur.Game.Core.Geometry;

namespace FinToFur.Game.Core.Drawing;

/// <summary>
/// A polyline worked out from a few numbers: an ellipse, a straight run at an angle, or a Bezier curve, with every point
/// at one height. No component holds one: it is a drawing aid for laying out routes.
/// </summary>
public sealed class Lines
{
    private const int PERCENT = 100;
    private const float DEGREES_PER_PERCENT = 3.6f;

    internal float yPosition;
    internal bool isEllipse;
    internal Vector3 ellipsePosition;
    internal float a;
    internal float b;
    internal float rotationAngle;
    internal List<Vector3> beziePoints = [];
    internal bool useAngle;
    internal float magnitude;
    internal float angle;
    internal int step;

    /// <summary>The colour of the overlay that shows the line.</summary>
    public static Color OverlayColor => new(0, 0, 1);

    public List<Vector3> GetPositions()
    {
        int stride = Math.Max(step, 1);
        List<Vector3> positions = [];
        if (isEllipse)
        {
            float r = rotationAngle * Maths.DEG_TO_RAD;
            for (int k = 0; k <= PERCENT; k += stride)
            {
                float t = k * DEGREES_PER_PERCENT * Maths.DEG_TO_RAD;
                float x = a * MathF.Cos(t) * MathF.Cos(r) - b * MathF.Sin(t) * MathF.Sin(r) + ellipsePosition.X;
                float z = b * MathF.Sin(t) * MathF.Cos(r) + a * MathF.Cos(t) * MathF.Sin(r) + ellipsePosition.Z;
                positions.Add(new Vector3(x, yPosition, z));
            }
        }
        else if (useAngle)
        {
            var point = beziePoints.Count > 0 ? beziePoints[0] : Vector3.Zero;
            float d = magnitude * stride / PERCENT;
            float direction = angle * Maths.DEG_TO_RAD;
            for (int k = 0; k < PERCENT; k += stride)
            {
                positions.Add(point with { Y = yPosition });
                point += new Vector3(d * MathF.Cos(direction), 0, d * MathF.Sin(direction));
            }
        }
        else if (beziePoints.Count > 0)
        {
            for (int k = 0; k <= PERCENT; k += stride)
            {
                positions.Add(BezierCurveHelper.GetBezierPositionForTime((float)k / PERCENT, beziePoints) with { Y = yPosition });
            }
        }

        return positions;
    }

    /// <summary>Shows the line on an overlay strip, the ellipse closed from its first point to its last.</summary>
    public void DrawLine(LineRenderer overlay)
    {
        if (step == 0)
        {
            step = 1;
        }

        var positions = GetPositions();
        if (isEllipse && positions.Count > 0)
        {
            positions.Add(positions[0]);
        }

        overlay.Color = OverlayColor;
        overlay.SetPositions([.. positions]);
    }
}
