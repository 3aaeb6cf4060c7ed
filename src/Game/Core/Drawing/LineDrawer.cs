/*
 * Builds a route from one or more line renderers whose last point follows the head. Initialize
 * starts the first line, AddToPosition moves the head and fixes a point whenever the last segment
 * is long enough, and CreateNewLine begins another line at an offset from the head. Setting
 * LastPosition moves the pen and lets TurnMarker read the heading from the current line. ResetLine
 * fades the lines out and clears the state, after which Initialize can start again.
 */
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Core.Drawing;

/// <summary>
/// Draws a route on the ground as a chain of lines, with a marker at its head and a felt pen that follows the head, and
/// fades the whole drawing away. Nothing in the game draws with it: as placed it only readies itself and cleans up.
/// </summary>
public sealed class LineDrawer : Component
{
    private const float PEN_MOVE_SECONDS = 0.1f;
    /// <summary>
    /// Compared with a squared length, so it stands for a segment of 0.00001 units.
    /// </summary>
    private const float MIN_SEGMENT_SQUARED = 1e-10f;

    internal LineRenderer lineRendererPrefab = null!;
    /// <summary>
    /// The length at which the moving segment is fixed and a new one begins; smaller values give
    /// more points.
    /// </summary>
    internal float maxUnionSize = 0.4f;
    internal float yPosition;
    internal AnimationInfo hideLineAnimationInfo = new();
    internal float roundDistance;
    internal float roundStep;
    internal SceneObject lastObject = null!;
    internal float offset;
    internal SceneObject feltPenObject = null!;
    internal Vector3 feltPenOffset;
    internal EffectGenerateInfo? drawEffectGenerateInfo;

    /// <summary>
    /// Pen moves and line fades have separate ids, so a new pen move can cancel the last one
    /// without stopping a fade.
    /// </summary>
    private readonly object feltPenMoveId = new();
    private readonly object hideLineId = new();

    private EffectHandler? currentEffect;
    private List<LineRenderer> lineRenders = [];
    private int lineDrawerNumber = -1;
    private Vector3 lastPosition;
    private Vector3 beginPosition;

    public List<LineRenderer> LineRenders => lineRenders;

    public SceneObject FeltPenObject => feltPenObject;

    public Vector3 BeginPosition => beginPosition;

    /// <summary>The head of the drawing. Setting it brings the pen and the marker along.</summary>
    public Vector3 LastPosition
    {
        get => lastPosition;
        set
        {
            var pen = value + feltPenOffset;
            if (CurrentLine is not { PositionCount: >= 2 })
            {
                feltPenObject.Transform.Position = pen;
                feltPenObject.SetActive(false);
            }
            else
            {
                Tweens.Kill(feltPenMoveId);
                feltPenObject.Transform.Position = pen;
                Tweens.To(() => feltPenObject.Transform.Position, position => feltPenObject.Transform.Position = position, pen, PEN_MOVE_SECONDS)
                    .WithId(feltPenMoveId);
                feltPenObject.SetActive(true);
            }

            // TurnMarker works from the line's points, not from lastPosition, so the line must
            // have its new head point before this setter runs. AddToPosition keeps that order.
            TurnMarker();
            lastPosition = value;
        }
    }

    /// <summary>
    /// Null before the first line and after a reset, when the index is -1.
    /// </summary>
    private LineRenderer? CurrentLine => lineDrawerNumber >= 0 && lineDrawerNumber < lineRenders.Count ? lineRenders[lineDrawerNumber] : null;

    public void Initialize(Vector3 newBeginPosition)
    {
        // CreateNewLine adds its argument to lastPosition, so this must be zero for the line to
        // start exactly at the given point.
        lastPosition = Vector3.Zero;
        beginPosition = newBeginPosition with { Y = yPosition };
        CreateNewLine(beginPosition);
    }

    /// <summary>
    /// Takes an offset from the head, not a place: with the head at X 2, Z 3, an offset of X 1, Z 0
    /// starts the line at X 3, Z 3. The height comes from yPosition.
    /// </summary>
    public void CreateNewLine(Vector3 deltaPosition)
    {
        var line = lineRendererPrefab.Instantiate(Transform);
        lineRenders.Add(line);
        lineDrawerNumber++;
        var start = new Vector3(lastPosition.X + deltaPosition.X, yPosition, lastPosition.Z + deltaPosition.Z);
        line.Transform.Position = start;
        // Two equal points from the start: the first stays as the anchor while the second follows
        // the head.
        line.SetPositions([start, start]);
        lastPosition = start;
    }

    public void AddToPosition(Vector3 delta)
    {
        // The height of the delta is dropped, so the head stays level.
        var head = lastPosition + new Vector3(delta.X, 0, delta.Z);
        if (CurrentLine is { } line)
        {
            line.SetPosition(line.PositionCount - 1, head);
            // Measures the segment after its end has moved. With a limit of 0.4 and straight steps
            // of 0.15, the lengths are 0.15, 0.30 and 0.45, so the third step fixes the point and
            // adds a new one on top of it to follow the head.
            if (Vector3.Distance(head, line.GetPosition(line.PositionCount - 2)) >= maxUnionSize)
            {
                RoundCorner(line);
                line.PositionCount++;
                line.SetPosition(line.PositionCount - 1, head);
            }
        }

        LastPosition = head;
        lastObject.SetActive(true);
    }

    public void ChangeFirstPosition(Vector3 position)
    {
        if (lineRenders.Count > 0 && lineRenders[0] is { PositionCount: > 0 } first)
        {
            // The whole first line shifts by the same X and Z, which keeps its shape, and its
            // points keep their heights. Later lines stay where they are.
            var shift = position - first.GetPosition(0);
            if (!Maths.Approximately(shift.X, 0) || !Maths.Approximately(shift.Z, 0))
            {
                var points = first.GetPositions();
                for (int i = 0; i < points.Length; i++)
                {
                    points[i] += new Vector3(shift.X, 0, shift.Z);
                }

                first.SetPositions(points);
            }

            beginPosition = position with { Y = yPosition };
            return;
        }

        beginPosition = position;
    }

    /// <summary>Fades every line away, the newest first, and forgets the drawing.</summary>
    public void ResetLine()
    {
        // Going backwards lets RemoveAt drop an entry without moving those still to be visited.
        // Each line leaves the list at once, but its object lives until its own fade completes.
        for (int i = lineRenders.Count - 1; i >= 0; i--)
        {
            var line = lineRenders[i];
            lineRenders.RemoveAt(i);
            var fade = Tweens.Between(line.Color.A, 0, hideLineAnimationInfo.duration, alpha => line.Color = line.Color.WithAlpha(alpha));
            fade.WithId(hideLineId).WhenCompleted(() => line.SceneObject.Destroy());
        }

        // CreateNewLine raises the index before it is used, so -1 makes the next line match place
        // 0 of the emptied list.
        lineDrawerNumber = -1;
        lastObject.SetActive(false);
        lastPosition = Vector3.Zero;
    }

    public Vector3[] GetPositions(int lineNumber) => lineRenders[lineNumber].GetPositions();

    public void PlayDrawEffect()
    {
        if (currentEffect is null && drawEffectGenerateInfo is not null)
        {
            currentEffect = drawEffectGenerateInfo.CreateAndPlayEffect();
        }
    }

    public void StopDrawEffect() => currentEffect?.StopEffect();

    /// <summary>Lays an object along the segment between two points, as long as the segment, at the given height.</summary>
    internal static void PasteObjectBetweenPositions(SceneObject go, Vector3 beginPoint, Vector3 endPoint, float yPosition)
    {
        // Centres the object and sets its Z scale to the distance, so it has to be one unit long
        // on its own Z axis with its pivot in the middle. Points 4 apart give a scale of 4.
        go.Transform.Position = ((beginPoint + endPoint) / 2) with { Y = yPosition };
        go.Transform.LocalScale = go.Transform.LocalScale with { Z = Vector3.Distance(beginPoint, endPoint) };
        go.Transform.EulerAngles = go.Transform.EulerAngles with { Y = CustomMath.YAngleBetweenPoints(beginPoint, endPoint) };
    }

    protected override void Created()
    {
        beginPosition = Vector3.Zero;
        lineRenders = [];
        feltPenObject.SetActive(false);
    }

    protected override void Destroyed()
    {
        Tweens.Kill(this);
        // Stops the fades and the pen move, which would otherwise go on writing to the lines and
        // the pen.
        Tweens.Kill(hideLineId);
        Tweens.Kill(feltPenMoveId);
    }

    private void RoundCorner(LineRenderer line)
    {
        // Two points make a single segment, which has no corner to round.
        if (line.PositionCount <= 2)
        {
            return;
        }

        var points = line.GetPositions();
        // For points A, B, C and D, where D is the head, this keeps A and B. The corner C is
        // replaced by the curve worked out from C, D and B, and D is put back as the end.
        List<Vector3> rounded = [.. points[..^2]];
        rounded.AddRange(BezierCurveHelper.RoundLine(points[^2], points[^1], points[^3], roundDistance, roundStep));
        rounded.Add(points[^1]);
        line.SetPositions([.. rounded]);
    }

    private void TurnMarker()
    {
        if (CurrentLine is not { PositionCount: >= 2 } line)
        {
            return;
        }

        var last = line.GetPosition(line.PositionCount - 1);
        var segment = last - line.GetPosition(line.PositionCount - 2);

        // A point just started lies on the one before it, and a segment without length has no heading to turn to.
        if (segment.LengthSquared() < MIN_SEGMENT_SQUARED)
        {
            return;
        }

        float heading = CustomMath.YAngle(segment);
        var angles = lastObject.Transform.EulerAngles;
        if (Maths.Approximately(Maths.DeltaAngle(angles.Y, heading), 0))
        {
            return;
        }

        Tweens.Kill(this);
        // Places the marker beyond the head along the last segment by offset units; a negative
        // offset would put it behind.
        lastObject.Transform.Position = last + segment.Normalized() * offset;
        lastObject.Transform.EulerAngles = angles with { Y = heading };
    }
}
