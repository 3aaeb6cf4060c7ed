namespace FinToFur.Platform.Particles;

/// <summary>How particles are turned.</summary>
public enum ParticleAlignment
{
    /// <summary>Towards the camera.</summary>
    View,

    /// <summary>Level in the emitter's surroundings, like ripples and scorch marks.</summary>
    Local,
}
