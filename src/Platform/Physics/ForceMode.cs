namespace FinToFur.Platform.Physics;

/// <summary>How a push on a rigid body is measured.</summary>
public enum ForceMode
{
    /// <summary>A force that acts for one physics step.</summary>
    Force,

    /// <summary>A change of momentum.</summary>
    Impulse,

    /// <summary>A change of velocity, whatever the body's mass.</summary>
    VelocityChange,
}
