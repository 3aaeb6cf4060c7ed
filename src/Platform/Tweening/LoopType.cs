namespace FinToFur.Platform.Tweening;

/// <summary>How a looping tween goes on when it reaches its end value.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value.</summary>
    Restart,

    /// <summary>Runs backwards every second time.</summary>
    Yoyo,

    /// <summary>Carries on from where it ended, by the same distance again.</summary>
    Incremental,
}
