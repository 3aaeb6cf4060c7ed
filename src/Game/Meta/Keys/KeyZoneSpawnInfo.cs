namespace FinToFur.Game.Meta.Keys;

/// <summary>The zone around the player in which a chest key is placed, and how the key looks there.</summary>
public struct KeyZoneSpawnInfo
{
    internal float innerSphereRadius;
    internal float outerSphereRadius;

    /// <summary>Half the width, in degrees, of the sector ahead of the player.</summary>
    internal int innerAngle;
    internal bool isNeedAutoGiveKey;
    internal Vector3 scale;
    internal bool disableAnimator;
    internal float yPositionOffset;
    internal float yPositionOffsetForPregeneratedPoint;
}
