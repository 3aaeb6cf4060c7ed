namespace FinToFur.Platform.Rendering;

/// <summary>A corner of a billboard, decal or ribbon. The colour is premultiplied, and has no alpha when it is additive.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, float Shape, Vector4 Color);
