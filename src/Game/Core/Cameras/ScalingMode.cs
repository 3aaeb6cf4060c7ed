namespace FinToFur.Game.Core.Cameras;

/// <summary>How a field of view is corrected for the shape of the screen.</summary>
public enum ScalingMode
{
    /// <summary>Narrow screens show about the same width as 16:9; squat ones keep its field of view and see wider.</summary>
    LinearScaling,

    /// <summary>Tall screens show more; squat ones keep their field of view.</summary>
    LogarithmScaling,
    None,
}
