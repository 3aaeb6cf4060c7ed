namespace FinToFur.Platform.Navigation;

/// <summary>Marks a rectangle in its object's own X and Z as walkable. Where two overlap, the later one in the tree counts.</summary>
public sealed class NavGround : Component
{
    public Vector2 Center { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public NavAreas Area { get; set; } = NavAreas.Land;
}
