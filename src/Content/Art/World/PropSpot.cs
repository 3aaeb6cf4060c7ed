namespace FinToFur.Content.Art.World;

/// <summary>One prop where it stands on its tile.</summary>
public readonly record struct PropSpot(Prop Prop, Vector2 Position, float Size, float Heading)
{
    public float Reach => Prop.Footprint * Size;

    public bool Touches(Vector2 point, float radius) => Vector2.Distance(Position, point) < Reach + radius;
}
