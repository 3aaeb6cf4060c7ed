namespace FinToFur.Game.World.Farming;

/// <summary>Can be turned to a plot, and drawn up to it.</summary>
public interface ISnappable
{
    void SnapTo(Vector3 position, float duration, bool isNeedMove);
}
