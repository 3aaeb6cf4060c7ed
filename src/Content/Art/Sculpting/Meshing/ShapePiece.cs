/*
 * Draws a shape afresh for each copy, moves it into the copy's frame, and shares its points
 * between the copy's bone and an optional second one.
 */
using FinToFur.Content.Art.Rigging;

namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>A piece that draws its own surface, once for each of its copies.</summary>
internal sealed class ShapePiece(Action<Surface> draw, Copy[] copies) : Piece
{
    public IReadOnlyList<Copy> Copies => copies;

    public Bend? Bend { get; set; }

    public Surface Draw(Copy copy, float detail)
    {
        var surface = new Surface(detail, copy.Side);
        draw(surface);
        surface.Place(copy.Frame);
        return surface;
    }

    public BoneWeights WeightsAt(Copy copy, Vector3 point)
    {
        if (Bend is not { } bend)
        {
            return new BoneWeights(copy.Index, copy.Index, 0);
        }

        var from = Vector3.Transform(bend.From, copy.Frame);
        var axis = Vector3.Transform(bend.To, copy.Frame) - from;
        // Comparing the dot product with the squared length avoids a division: on an axis of
        // length 2, the middle gives 2 of 4, an even share.
        var share = Maths.SmoothStep(0, axis.LengthSquared(), Vector3.Dot(point - from, axis));
        return new BoneWeights(copy.Index, bend.Towards.Index(copy.Side), share);
    }
}
