namespace FinToFur.Game.Creatures.Visuals;

/// <summary>Throws a hunter's model at its victim and back, so that the jaws close on it from whichever side they touched.</summary>
public sealed class Lunge : Component
{
    internal Transform model = null!;

    /// <summary>How far from the victim the model's pivot stops.</summary>
    internal float reach;
    internal float duration;

    /// <summary>0 at rest and 1 at the victim.</summary>
    internal Curve curve = Curve.Linear;

    public void Play(Vector3 victim)
    {
        var way = (victim - Transform.Position).Flat();
        var leap = way.Normalized() * (way.Length() - reach);
        float turn = Maths.DeltaAngle(Transform.EulerAngles.Y, MathF.Atan2(way.X, way.Z) * Maths.RAD_TO_DEG);
        Tweens.Kill(this);
        Tweens.Between(0f, 1f, duration, Pose).WithEase(Curve.Linear).WithId(this);

        void Pose(float progress)
        {
            float amount = curve.Evaluate(progress);
            model.Position = Transform.Position + leap * amount;
            model.LocalEulerAngles = Vector3.UnitY * turn * amount;
        }
    }

    protected override void Destroyed() => Tweens.Kill(this);
}
