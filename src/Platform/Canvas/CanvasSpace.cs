namespace FinToFur.Platform.Canvas;

/// <summary>Where a canvas stands.</summary>
public enum CanvasSpace
{
    /// <summary>Over everything that cameras draw. An element's world position is its screen point.</summary>
    Screen,

    /// <summary>In the scene, seen through cameras. It takes no presses.</summary>
    World,
}
