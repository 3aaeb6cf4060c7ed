using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Creatures.States;

/// <summary>Settings of <see cref="NavMeshEscapeState"/>.</summary>
public sealed class NavMeshEscapeInfo : BaseBehaviourInfo
{
    internal MinMaxValue minMaxWaitTime;
    internal float movementDistance;

    /// <summary>Copied from the idle settings.</summary>
    internal float maxDistanceFromArea;

    /// <summary>Copied from the idle settings.</summary>
    internal float distanceForIdle;

    /// <summary>It only runs within <see cref="allowedRandomAngleToThisDirection"/> degrees of <see cref="directionToRun"/>.</summary>
    internal bool runOnlyToSpecificDirection;

    internal Vector3 directionToRun;

    internal float allowedRandomAngleToThisDirection;
}
