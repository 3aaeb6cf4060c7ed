namespace FinToFur.Game.Core.Logs;

/// <summary>Keeps a smoothed frame time, for whoever would show a frame rate. It draws nothing itself.</summary>
public sealed class FPSDisplay : Component
{
    private const float SMOOTHING = 0.1f;

    internal Color color = Color.White;

    public float DeltaTime { get; private set; }

    protected override void Update() => DeltaTime += (Time.RealDeltaTime - DeltaTime) * SMOOTHING;
}
