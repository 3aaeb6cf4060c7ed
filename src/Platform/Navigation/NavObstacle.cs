namespace FinToFur.Platform.Navigation;

/// <summary>
/// Marks ground as blocked: a rectangle in its object's own X and Z, grown by a radius. A trunk gives only the radius, and
/// a wall only the size.
/// </summary>
public sealed class NavObstacle : Component
{
    public Vector2 Center { get; set; }

    public Vector2 Size { get; set; }

    public float Radius { get; set; }
}
