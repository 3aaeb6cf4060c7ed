namespace FinToFur.Platform.Canvas;

/// <summary>A component whose object stands on a canvas, and so has a rectangle.</summary>
public abstract class CanvasElement : Component
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"\"{SceneObject.Name}\" needs a RectTransform.");
}
