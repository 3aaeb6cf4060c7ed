namespace FinToFur.Content.Art.World;

/// <summary>One prop where it stands on its tile.</summary>
public readonly record struct PropSpot(Prop Prop, Vector2 Position, float Size, float Heading)
{
    public float Reach => Prop.Footprint * Size;
}
