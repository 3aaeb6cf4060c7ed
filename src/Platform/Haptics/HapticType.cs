namespace FinToFur.Platform.Haptics;

/// <summary>The kinds of pulse that a haptics device knows, from a tick to a thud.</summary>
public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
