namespace FinToFur.Platform.Canvas.Drawing;

/// <summary>A letter in its element's space: where its baseline starts, and its anticlockwise turn about that point in radians.</summary>
public readonly record struct PlacedGlyph(int Codepoint, Vector2 Origin, float Angle);
