namespace FinToFur.Game.Core.Cameras;

/// <summary>How a field of view is corrected for the shape of the screen.</summary>
public enum ScalingMode
{
    /// <summary>Every screen shows about the same width as 16:9.</summary>
    LinearScaling,

    /// <summary>Tall screens show more; squat ones keep their field of view.</summary>
    LogarithmScaling,
    None,
}
