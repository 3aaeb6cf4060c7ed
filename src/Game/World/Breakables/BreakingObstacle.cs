namespace FinToFur.Game.World.Breakables;

/// <summary>A prop of rigid parts that all burst apart when one is hit hard enough. It stays broken.</summary>
public sealed class BreakingObstacle : Component
{
    internal List<BreakingObstaclePart> breakingParts = [];
    internal float minVelocityForBreak;

    private bool isBreaking;

    public event Action<Vector3>? OnBreak;

    protected override void Created() => breakingParts.ForEach(part => part.OnCollide += Part_OnCollide);

    protected override void Destroyed() => breakingParts.ForEach(part => part.OnCollide -= Part_OnCollide);

    private void Part_OnCollide(Vector3 velocity, Vector3 point)
    {
        if (isBreaking || velocity.Length() < minVelocityForBreak)
        {
            return;
        }

        isBreaking = true;
        foreach (var part in breakingParts)
        {
            part.Break(velocity, point);
        }

        OnBreak?.Invoke(point);
    }
}
