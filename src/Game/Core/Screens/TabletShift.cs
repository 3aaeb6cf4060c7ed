namespace FinToFur.Game.Core.Screens;

/// <summary>Moves a point of the world on a tablet-shaped screen, which shows more of the world to each side.</summary>
public sealed class TabletShift : Component
{
    /// <summary>In the point's own axes, so that a camera's point can be moved along its view without turning it.</summary>
    internal Vector3 offset;

    protected override void Created()
    {
        if (TabletCanvasScaler.IsTabletShaped)
        {
            Transform.Position = Transform.TransformPoint(offset);
        }
    }
}
