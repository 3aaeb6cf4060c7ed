using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Rewards;

/// <summary>One icon of a flying reward: it pops out, scatters, waits, and flies to its bar along a curve.</summary>
public sealed class CoinAnimation : Component
{
    private const float BEGIN_SCALE = 0.001f;

    internal RandomEndPositionType endPositionType;
    internal MinMaxVector3 minMaxOffset;
    internal float radius;
    internal float innerRadius;
    internal MinMaxVector3 minMaxPositionOffset;
    internal AnimationInfo scaleAnimationInfo = new();

    private readonly Vector3[] points = new Vector3[3];
    private CoinAnimationInfo info = null!;
    private bool isUIAnimation = true;

    /// <summary>In world mode, the camera in whose own frame the icon's points are held, so that the icon moves with it.</summary>
    private Camera? relativeCamera;
    private Matrix4x4 localToWorldMatrix = Matrix4x4.Identity;
    private Matrix4x4 worldToLocalMatrix = Matrix4x4.Identity;
    private Vector3 position;
    private int coinsCount;
    private float speedUpMultiply = 1;
    private float currentTime;
    private float bezierTime;
    private bool isMoveAvailable;
    private Tween? scatterTween;
    private Tween? scaleTween;
    private Action<int>? endMoveCallback;

    /// <summary>Whether the icon is on its way to the bar.</summary>
    public bool IsMoveAvailable => isMoveAvailable;

    public float CurrentMultiply { get; private set; } = 1;

    /// <summary>Pops the icon out near a point, which in world mode is in the frame of <paramref name="camera"/>.</summary>
    public void Initialize(Vector3 start, CoinAnimationInfo coinAnimationInfo, int coinCount, bool isUiAnimation, Camera? camera, float speedUp)
    {
        (info, coinsCount, isUIAnimation, relativeCamera, speedUpMultiply) = (coinAnimationInfo, coinCount, isUiAnimation, camera, speedUp);
        start += minMaxPositionOffset.RandomValue();
        MoveTo(start);
        Transform.LocalScale = new Vector3(BEGIN_SCALE);
        scatterTween = Tweens.Between(start, GetRandomPosition(start), info.startMoveAnimationInfo.duration, MoveTo)
            .WithEase(info.startMoveAnimationInfo.curve)
            .WithId(this);
        scaleTween = Transform.TweenScale(info.normalScale, scaleAnimationInfo.duration).WithEase(scaleAnimationInfo.curve).WithId(this);
    }

    public void StartAnimation(Vector3 endPosition, Action<int>? onStartFly, Action<int>? onEndFly)
    {
        onStartFly?.Invoke(coinsCount);
        scatterTween?.Kill();
        endMoveCallback = onEndFly;
        points[0] = position;
        points[1] = (position + endPosition) / 2 + new MinMaxVector3(info.minBezieOffset, info.maxBezieOffset).RandomValue();
        points[2] = endPosition;
        isMoveAvailable = true;
    }

    /// <summary>In world mode, from the camera's frame (its position and turn, unscaled) to the world.</summary>
    public Vector3 LocalToWorld(Vector3 point)
    {
        CacheMatrices();
        return Vector3.Transform(point, localToWorldMatrix);
    }

    public Vector3 WorldToLocal(Vector3 point)
    {
        CacheMatrices();
        return Vector3.Transform(point, worldToLocalMatrix);
    }

    public void SpeedUp()
    {
        CurrentMultiply = speedUpMultiply;
        scatterTween?.Speed = speedUpMultiply;
        scaleTween?.Speed = speedUpMultiply;
    }

    public Vector3 GetRandomPosition(Vector3 startPosition)
    {
        if (endPositionType == RandomEndPositionType.Normal)
        {
            return startPosition + minMaxOffset.RandomValue();
        }

        float distance = radius * MathF.Sqrt(Chance.Value);
        if (distance < innerRadius)
        {
            distance = Chance.Range(innerRadius, radius);
        }

        var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        var direction = endPositionType == RandomEndPositionType.CircleY ? new Vector3(cos, sin, 0) : new Vector3(cos, 0, sin);
        return startPosition + distance * direction;
    }

    protected override void Update()
    {
        if (Pointer.WentDown)
        {
            SpeedUp();
        }

        if (isMoveAvailable)
        {
            Fly();
        }
    }

    /// <summary>Placed anew every frame, so that a waiting icon keeps its place on screen while the camera moves.</summary>
    protected override void AfterUpdate() => Place();

    protected override void Destroyed() => Tweens.Kill(this);

    private bool IsInCameraFrame => !isUIAnimation && relativeCamera.Exists();

    private void CacheMatrices()
    {
        if (IsInCameraFrame)
        {
            var camera = relativeCamera!.Transform;
            localToWorldMatrix = Matrix4x4.CreateFromQuaternion(camera.Rotation) * Matrix4x4.CreateTranslation(camera.Position);
            Matrix4x4.Invert(localToWorldMatrix, out worldToLocalMatrix);
        }
        else
        {
            localToWorldMatrix = worldToLocalMatrix = Matrix4x4.Identity;
        }
    }

    private void MoveTo(Vector3 point)
    {
        position = point;
        Place();
    }

    /// <summary>An icon on the canvas goes to where the camera sees its point: over the windows, without a second pass of the world.</summary>
    private void Place()
    {
        var world = LocalToWorld(position);
        Transform.Position = Transform is RectTransform && IsInCameraFrame
            ? relativeCamera!.WorldToScreenPoint(world) with { Z = 0 }
            : world;
    }

    private void Fly()
    {
        var flight = info.moveAnimationInfo;
        currentTime += Time.DeltaTime * CurrentMultiply;
        isMoveAvailable = currentTime < flight.duration;
        bezierTime = flight.curve.Evaluate(isMoveAvailable ? currentTime / flight.duration : 1);
        MoveTo(BezierCurveHelper.GetBezierPositionForTime(bezierTime, points));
        if (!isMoveAvailable)
        {
            endMoveCallback?.Invoke(coinsCount);
        }
    }
}
