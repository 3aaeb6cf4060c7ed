namespace FinToFur.Game.World.Props;

/// <summary>How a <see cref="LocalPositionFollower"/> keeps its place.</summary>
public enum TransformTypes
{
    /// <summary>As a child would: it swings round when the followed object turns.</summary>
    TransformPoint,

    /// <summary>At a fixed offset in the world: the way that led from it to the followed object at the start.</summary>
    TransformDirection,
}
