/*
 * Copies splinePrefab and lays the copy through the given world points; the manager keeps no
 * reference to what it returns.
 */
using FinToFur.Game.Core.Singletons;

namespace FinToFur.Game.World.Schools;

/// <summary>Makes paths while the game runs.</summary>
public sealed class SplineManager : Singleton<SplineManager>
{
    internal Spline splinePrefab = null!;

    public Spline CreateSpline(IEnumerable<Vector3> worldPoints)
    {
        var spline = splinePrefab.Instantiate();
        spline.SetPoints(worldPoints);
        return spline;
    }
}
