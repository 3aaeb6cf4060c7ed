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

    public static SceneObject Trigger(float radius) =>
        new SceneObject("Trigger") { new CapsuleCollider { IsTrigger = true, Radius = radius, Height = HEIGHT } }.OnLayer(Layers.AREA);
}
