namespace FinToFur.Game.Creatures.Crowds;

/// <summary>The tuning of one pawn.</summary>
public record struct PawnInfo()
{
    /// <summary>The steering gain: its velocity is this, times the physics step, times its distance from where it should be.</summary>
    internal float speed;

    /// <summary>The most that it moves along x, and along z, in a second.</summary>
    internal float limitation;

    internal float rotateSpeed;

    /// <summary>The least and the most that its gait lags for each place in the row, so that a crowd is out of step.</summary>
    internal Vector2 minMaxAnimatioinDelay;

    /// <summary>The length of that row.</summary>
    internal int delayRandomEvery;

    internal float atackRadius;

    /// <summary>From closeness (1 at the pawn, 0 at the attack radius) to how true a throw is.</summary>
    internal Curve accurancyCurve = Curve.Linear;

    public readonly float RandomAnimationDelay(int index) =>
        Chance.Range(minMaxAnimatioinDelay.X, minMaxAnimatioinDelay.Y) * (delayRandomEvery == 0 ? index : index % delayRandomEvery);
}
