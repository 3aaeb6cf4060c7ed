namespace FinToFur.Platform.Rendering;

/// <summary>A matrix without its constant column: each row, dotted with (x, y, z, 1), gives one coordinate of the result.</summary>
public readonly record struct AffineRows(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static AffineRows From(in Matrix4x4 matrix)
    {
        var rows = Matrix4x4.Transpose(matrix);
        return new AffineRows(rows.X, rows.Y, rows.Z);
    }
}
