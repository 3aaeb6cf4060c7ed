namespace FinToFur.Platform.Navigation;

/// <summary>Asks about the walkable ground.</summary>
public static class NavQuery
{
    /// <summary>Finds the nearest walkable point within a distance, measured along the ground. Else gives the point back.</summary>
    public static bool TrySample(Vector3 point, float maxDistance, out Vector3 nearest, NavAreas areas = NavAreas.All)
    {
        NavWorld world = Engine.Current.Navigation;
        bool isFound = world.Grid.TryFindNearest(point.Xz(), maxDistance, areas, out Vector2 onGround);
        nearest = isFound ? onGround.OnGround(world.Height) : point;
        return isFound;
    }
}
