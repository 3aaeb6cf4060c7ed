using FinToFur.Game.Core.Geometry;

namespace FinToFur.Game.Creatures.Weapons;

/// <summary>One spear in flight, on an arc whose end moves with its target.</summary>
internal sealed class SpearAmmoInfo(Vector3[] points, Ammo ammo, RangeWeaponTarget? target, float timeToFly)
{
    private readonly Vector3 endPointLocalPosition = target?.Transform.InverseTransformPoint(points[^1]) ?? default;

    public Ammo Ammo => ammo;

    public RangeWeaponTarget? Target { get; set; } = target;

    /// <summary>Seconds on the arc. It stops growing at the arc's end.</summary>
    public float CurrentTime { get; private set; }

    public bool IsPastArc => CurrentTime >= timeToFly;

    /// <summary>The next place on the arc. <paramref name="pace"/> turns a share of the time into a share of the way.</summary>
    public Vector3 Advance(float deltaTime, Curve pace)
    {
        CurrentTime += deltaTime;
        return BezierCurveHelper.GetBezierPositionForTime(pace.Evaluate(Maths.Clamp01(CurrentTime / timeToFly)), points);
    }

    public void FollowTarget()
    {
        if (Target.Exists())
        {
            points[^1] = Target.Transform.TransformPoint(endPointLocalPosition);
        }
    }
}
