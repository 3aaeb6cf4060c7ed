using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Creatures.Weapons;

/// <summary>A level patch on or near a target that shots are aimed at, in world units.</summary>
public sealed class ShotZoneInfo
{
    internal RangeWeaponTargetTypes randomType;
    internal float radius;
    internal Vector3 offset;

    /// <summary>Shots at this zone arc by its own <see cref="spearCurveMovement"/> rather than by the weapon's.</summary>
    internal bool isRewriteAmmoCurveMovement;

    internal MinMaxVector3 spearCurveMovement;

    public Vector3 GetRandomPoint(Vector3 targetPoint, float accurancy) => randomType == RangeWeaponTargetTypes.Circle
        ? targetPoint + offset + (Chance.Rules.InsideCircle * radius * accurancy).OnGround()
        : targetPoint;
}
