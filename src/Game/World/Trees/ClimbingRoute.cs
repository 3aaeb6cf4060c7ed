using FinToFur.Game.Core.Geometry;

namespace FinToFur.Game.World.Trees;

/// <summary>Fits a tree's two splines to the climber, who may come from any side.</summary>
internal static class ClimbingRoute
{
    /// <summary>Swings both splines round the trunk to his side, and starts the way up where he stands.</summary>
    public static Spline WayUp(this TreeClimbingSettings settings, Vector3 trunk, Vector3 climber)
    {
        var up = settings.climbSplineComputer.Transform;
        float turn = CustomMath.YAngleBetweenPoints(climber, trunk) - CustomMath.YAngleBetweenPoints(up.Position, trunk);
        var swing = Rotations.Euler(0, turn, 0);
        var down = settings.climbDownSplineComputer.Transform;
        down.Position = up.Position = trunk + swing.Rotate(up.Position - trunk);
        down.Rotation = up.Rotation = Quaternion.Normalize(swing * up.Rotation);
        settings.climbSplineComputer.SetPoint(0, climber);
        return settings.climbSplineComputer;
    }

    /// <summary>Joins the way down to the top of the way up, and to the height that he came from.</summary>
    public static Spline WayDown(this TreeClimbingSettings settings)
    {
        var (up, down) = (settings.climbSplineComputer, settings.climbDownSplineComputer);
        down.SetPoint(0, down.GetPoint(0) with { Y = up.GetPoint(0).Y });
        down.SetPoint(^1, up.GetPoint(^1));
        return down;
    }
}
