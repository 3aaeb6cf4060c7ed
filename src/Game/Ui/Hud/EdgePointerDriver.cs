using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Hud;

/// <summary>Keeps one pointer at the screen's edge on the side of its target, for as long as the target is out of view.</summary>
/// <param name="margin">How far inside the edges the pointer's middle stays.</param>
internal sealed class EdgePointerDriver(EnemyPointer pointer, Vector2 margin, bool isAim)
{
    private const float MOVE_TO_END_POSITION_TIME = 0.2f;

    // The arrow points up at rest.
    private const float ARROW_REST_ANGLE = 90;

    // In side margins.
    private const float RIVAL_ROOM = 1.5f;

    private ValueTween<Vector2>? move;

    /// <summary>In canvas units.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>
    /// Cards and buttons at the screen's edges that every pointer passes below, so that neither hides the other. Each piece
    /// of the interface that claims an edge puts itself here for as long as it lives.
    /// </summary>
    public static HashSet<RectTransform> Avoided { get; } = [];

    /// <summary>The joystick's ring, out of which the pointer steps sideways, so that the thumb never covers the warning.</summary>
    public RectTransform? Ring { get; set; }

    /// <summary>Another pointer, beside which this one steps when both point the same way.</summary>
    public EnemyPointer? Rival { get; init; }

    /// <summary>While it is set, the pointer stays hidden wherever its target is.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Hide();
            }
        }
    }

    /// <summary>Where the ray from the screen's middle at an angle in radians leaves the screen, brought inside the margin.</summary>
    public static Vector2 EdgePoint(float angle, Vector2 screenSize, Vector2 margin)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var middle = screenSize / 2;
        var crossings = middle + new Vector2(cos / MathF.Abs(sin) * middle.Y, sin / MathF.Abs(cos) * middle.X);
        return Vector2.Clamp(crossings, margin, screenSize - margin);
    }

    public void PointAt(Vector3 playerPosition, Vector3 targetPosition, Sprite? icon, Sprite? arrowIcon)
    {
        pointer.SetIcon(icon, isAim);
        pointer.SetArrow(arrowIcon);
        if (IsMuted || CameraController.Instance.Camera.WorldToViewportPoint(targetPosition) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 })
        {
            Hide();
            return;
        }

        var way = targetPosition - playerPosition;
        float angle = MathF.Atan2(way.Z, way.X);
        pointer.RotatePointer(angle * Maths.RAD_TO_DEG - ARROW_REST_ANGLE);
        MoveTo(GiveWay(StepAside(Dodge(EdgePoint(angle, ScreenSize, margin)))));
    }

    public void Hide()
    {
        Stop();
        pointer.SceneObject.SetActive(false);
    }

    public void Stop() => move?.Kill();

    private Vector2 Dodge(Vector2 place)
    {
        float scale = WindowManager.Instance.Canvas.ScaleFactor;
        foreach (var piece in Avoided)
        {
            if (!piece.Exists() || !piece.SceneObject.IsActive)
            {
                continue;
            }

            var area = piece.WorldRect;
            var (min, max) = (area.Min / scale, area.Max / scale);

            // The side margin is as far as the pointer reaches from its middle.
            bool isOnScreen = max.X > 0 && min.X < ScreenSize.X;
            if (isOnScreen && place.X > min.X - margin.X && place.X < max.X + margin.X)
            {
                place.Y = MathF.Min(place.Y, min.Y - margin.X);
            }
        }

        return place;
    }

    private Vector2 StepAside(Vector2 place)
    {
        if (Ring is not { SceneObject.IsActive: true })
        {
            return place;
        }

        var ring = Ring.WorldRect;
        float scale = WindowManager.Instance.Canvas.ScaleFactor;
        var low = ring.Min / scale - new Vector2(margin.X);
        var high = ring.Max / scale + new Vector2(margin.X);
        if (place.X <= low.X || place.X >= high.X || place.Y <= low.Y || place.Y >= high.Y)
        {
            return place;
        }

        // To the nearer side, and never past the screen's edge.
        float x = place.X - low.X < high.X - place.X && low.X >= margin.X ? low.X : high.X;
        return place with { X = MathF.Min(x, ScreenSize.X - margin.X) };
    }

    private Vector2 GiveWay(Vector2 place)
    {
        if (Rival is not { IsRunning: true })
        {
            return place;
        }

        // It steps towards the screen's middle, the farther the more they overlap, so that it never jumps.
        float room = RIVAL_ROOM * margin.X;
        float overlap = room * room - Vector2.DistanceSquared(place, Rival.PointerRectTransform.AnchoredPosition);
        return overlap > 0 ? place + Vector2.Normalize(ScreenSize / 2 - place) * MathF.Sqrt(overlap) : place;
    }

    private void MoveTo(Vector2 place)
    {
        if (!pointer.SceneObject.IsActiveSelf)
        {
            pointer.PointerRectTransform.AnchoredPosition = place;
            pointer.SceneObject.SetActive(true);
            pointer.Get<BaseAnimation>()?.Show();
        }
        else if (move is { IsRunning: true })
        {
            // A new place comes every frame, so one tween is steered instead of making a new one each time.
            move.Redirect(place);
        }
        else
        {
            move = pointer.PointerRectTransform.TweenAnchoredPosition(place, MOVE_TO_END_POSITION_TIME);
        }
    }
}
