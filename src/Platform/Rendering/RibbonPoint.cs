namespace FinToFur.Platform.Rendering;

/// <summary>One point on the middle line of a strip that faces the camera.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);
