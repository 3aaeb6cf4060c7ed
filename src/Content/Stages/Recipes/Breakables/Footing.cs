namespace FinToFur.Content.Stages.Recipes.Breakables;

/// <summary>The colliders of a breakable thing while it is whole.</summary>
internal static class Footing
{
    private const float HEIGHT = 4;

    public static SceneObject Solid(float radius) => new SceneObject("Solid")
    {
        new CapsuleCollider { Radius = radius, Height = HEIGHT + 2 * radius },
        new NavObstacle { Radius = radius },
    }.OnLayer(Layers.OBSTACLE);

    /// <summary>Posts that stand shoulder to shoulder over a span along x; a single one without a span.</summary>
    public static IEnumerable<SceneObject> Row(float radius, float span)
    {
        int gaps = (int)MathF.Ceiling(span / (2 * radius));
        return Enumerable.Range(0, gaps + 1).Select(i => Solid(radius).At(span * i / Math.Max(gaps, 1) - span / 2, 0, 0));
    }

    public static SceneObject Trigger(float radius, float span = 0)
    {
        Collider shape = span > 0
            ? new BoxCollider { IsTrigger = true, Size = new(span + 2 * radius, HEIGHT, 2 * radius) }
            : new CapsuleCollider { IsTrigger = true, Radius = radius, Height = HEIGHT };
        return new SceneObject("Trigger") { shape }.OnLayer(Layers.AREA);
    }
}
