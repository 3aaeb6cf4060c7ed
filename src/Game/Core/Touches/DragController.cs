/*
 * Receives pointer events from a UI surface and raises static events with positions as fractions
 * of the screen. A step is either the pointer's own movement scaled by sensor or, with
 * UseUnderFingerDrag, the distance between two points that GetDeltaPosition projects from the
 * screen into the world. That method remembers its last point, so DragBegan calls it first to set
 * the start.
 */
namespace FinToFur.Game.Core.Touches;

/// <summary>Turns drags on a UI surface into steps in screen fractions or, on request, over the ground under the finger.</summary>
public sealed class DragController : Component, IDragHandler
{
    private const float GROUND_RAY_LENGTH = 1000;

    internal Vector2 usualSensor;
    internal float minDragForActive;
    internal LayerMask layerMask;
    internal SceneObject? dragGroundObject;
    internal Camera? mainCamera;
    internal float defaultZOffset;

    private Vector2 sensor;
    private float yDistance;
    private Vector3 lastMousePosition;

    public static event Action<Vector2>? OnDragBegin;

    public static event Action? OnDragEnd;

    /// <summary>Raised with the pointer's position and its step.</summary>
    public static event Action<Vector2, Vector2>? OnProcessDrag;

    public static bool UseUnderFingerDrag { get; set; }

    public void SetNewSensor(Vector2 newSensor) => sensor = newSensor;

    public void SetDefaultSensor() => sensor = usualSensor;

    /// <summary>
    /// The height is kept relative to the ground object: a plane at 3 over ground at 1 gives 2.
    /// Without a ground object the ground counts as 0.
    /// </summary>
    public void SetYPositionToPlane(float yPositionToPlane) =>
        yDistance = yPositionToPlane - (dragGroundObject.Exists() ? dragGroundObject.Transform.Position.Y : 0);

    public void DragBegan(PointerEvent pointer)
    {
        if (UseUnderFingerDrag)
        {
            // Only to note the point from which the first step is measured.
            GetDeltaPosition(pointer.Position);
        }

        var position = pointer.Position / Screen.Size;
        OnDragBegin?.Invoke(position);
        // The first step keeps only the direction of the movement; its length comes from
        // defaultZOffset.
        OnProcessDrag?.Invoke(position, pointer.Delta.Normalized() * defaultZOffset);
    }

    public void Dragged(PointerEvent pointer)
    {
        var step = pointer.Delta / Screen.Size;
        // The threshold is compared in screen fractions, before sensor applies. Under the finger,
        // a step too small to pass leaves lastMousePosition alone, so its movement is counted in
        // the next one that passes.
        if (step.Length() > minDragForActive)
        {
            step = UseUnderFingerDrag ? GetDeltaPosition(pointer.Position) : step * sensor;
            OnProcessDrag?.Invoke(pointer.Position / Screen.Size, step);
        }
    }

    public void DragEnded(PointerEvent pointer) => OnDragEnd?.Invoke();

    protected override void Created() => SetDefaultSensor();

    private Vector2 GetDeltaPosition(Vector2 screenPosition)
    {
        if (!mainCamera.Exists())
        {
            return Vector2.Zero;
        }

        var ray = mainCamera.ScreenPointToRay(screenPosition);
        if (!PhysicsQuery.Raycast(ray, out var hit, GROUND_RAY_LENGTH, layerMask))
        {
            // The remembered point stays as it was, so the next hit yields a step across the whole
            // gap.
            return Vector2.Zero;
        }

        // Back along the ray to where it is yDistance above the ground.
        float z = hit.Point.Z - yDistance * Math.Abs(ray.Direction.Z / ray.Direction.Y);
        // From origin (0, 10, 0) along (0.5, -1, 1) the ray meets ground at height 0 at z 10. With
        // yDistance 2, z becomes 8 and x becomes 0.5 * 8 = 4, the ray's own point at height 2.
        float x = ray.Origin.X + ray.Direction.X / ray.Direction.Z * Math.Abs(ray.Origin.Z - z);
        var point = new Vector3(x, hit.Point.Y + yDistance, z);
        var step = (point - lastMousePosition).Xz();
        lastMousePosition = point;
        return step;
    }
}
