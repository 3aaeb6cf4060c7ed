namespace FinToFur.Platform.Canvas.Events;

/// <summary>The pointer during a press, in screen pixels. <paramref name="Delta"/> is its latest step.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);
