namespace FinToFur.Game.World.Obstacles;

/// <summary>Something in the way that moves by itself.</summary>
public interface IObstacle
{
    /// <summary>Halts the motion for good.</summary>
    void Stop();
}
