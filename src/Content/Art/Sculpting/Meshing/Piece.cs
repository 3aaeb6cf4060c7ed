namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>One part of a sculpt, with the paint laid on it.</summary>
internal abstract class Piece
{
    public List<PaintLayer> Paints { get; } = [];

    public float Gloss { get; init; }

    /// <summary>Fine pieces, such as eyes and spots, cast no shadow and take little occlusion.</summary>
    public bool IsFine { get; init; }
}
